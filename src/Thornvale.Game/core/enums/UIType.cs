namespace Thornvale.Game;

/// <summary>The window layers, from back to front.</summary>
public enum UIType
{
    Base = 0,
    Main = 1,
    Window = 2,
    Popup = 3,
}
