namespace Thornvale.Game;

/// <summary>What a hero is made from.</summary>
public sealed class HeroDefinition : FighterDefinition, ITemplateSource<Hero>
{
    public HeroRarity rarity { get; init; }

    public Career career { get; init; }

    public Hero Template => field ??= new Hero(this);
}
