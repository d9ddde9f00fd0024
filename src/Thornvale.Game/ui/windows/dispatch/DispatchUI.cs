namespace Thornvale.Game;

/// <summary>The dispatch missions.</summary>
[UI(UIType.Window)]
public sealed class DispatchUI : WindowUI
{
    protected override Node Template() => new();
}
