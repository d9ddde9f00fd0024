namespace Thornvale.Game;

/// <summary>Bronze, silver or gold: the rarity of heroes, weapons, pets, rings and collections.</summary>
public enum HeroRarity
{
    黄铜 = 0,
    白银 = 1,
    黄金 = 2,
}
