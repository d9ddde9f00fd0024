namespace Thornvale.Game;

/// <summary>A hero as the content describes it.</summary>
public sealed class HeroDefinition : FighterDefinition, ITemplateSource<Hero>
{
    public required HeroRarity rarity { get; init; }

    public required Career career { get; init; }

    /// <summary>What the first, second ... star adds.</summary>
    public IReadOnlyList<ScriptableBuff> starBuff { get; init; } = [];

    /// <summary>The one hero of this kind that never enters the scene: tables hand it out, windows read it.</summary>
    public Hero Template => field ??= new Hero(this);
}
