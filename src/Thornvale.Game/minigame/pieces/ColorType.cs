namespace Thornvale.Game.Match3;

/// <summary>The colours that pieces match by. A rainbow's is <see cref="Any"/>.</summary>
public enum ColorType
{
    Yellow,
    Orange,
    Red,
    Blue,
    Green,
    Pink,
    Any,
    Count,
}
