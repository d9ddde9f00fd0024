namespace Thornvale.Game;

/// <summary>What the player's collections give to every hero.</summary>
public sealed class HeroCollection : ICombatBonus
{
    public Dictionary<AttributeType, int> GetBonus() => new(Player.localPlayer.collection.attrBonus);
}
