namespace Thornvale.Game;

/// <summary>The pool that a drawn card comes from.</summary>
public enum CardTier
{
    Item = 1,
    Silver = 2,
    Gold = 3,
}
