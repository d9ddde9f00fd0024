namespace Thornvale.Game;

/// <summary>A fighter of the player's lineup.</summary>
public sealed class Hero(HeroDefinition definition) : Entity(definition)
{
    public int level => 1;

    public HeroDefinition definition { get; } = definition;

    public int index { get; set; }

    public HeroRarity rarity { get; } = definition.rarity;

    public Career career { get; } = definition.career;
}
