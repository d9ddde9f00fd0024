namespace Thornvale.Game;

/// <summary>The columns of the language table.</summary>
public enum Language
{
    简体中文 = 0,
    English = 1,
    Custom = 2,
}
