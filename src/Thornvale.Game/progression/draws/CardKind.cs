namespace Thornvale.Game;

/// <summary>What a drawn card shows.</summary>
public enum CardKind
{
    Item,
    Hero,
    Weapon,
}
