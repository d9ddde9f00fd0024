namespace Thornvale.Game;

/// <summary>What a monster is made from.</summary>
public sealed class MonsterDefinition : FighterDefinition, ITemplateSource<Monster>
{
    public Monster Template => field ??= new Monster(this);
}
