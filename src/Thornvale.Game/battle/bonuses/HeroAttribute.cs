/*
 * Turns a hero's points of three stats into attribute amounts, four attributes per stat, each a
 * fixed multiple of the points.
 */
using static Thornvale.Game.AttributeType;

namespace Thornvale.Game;

/// <summary>What a hero's points of strength, dexterity and intelligence give.</summary>
public sealed class HeroAttribute(Hero hero) : ICombatBonus
{
    public Dictionary<AttributeType, int> GetBonus()
    {
        // The total decides first: with attribute at zero or below, nothing is given whatever the
        // three stats hold.
        var data = hero.data;
        if (data.attribute <= 0)
            return [];
        // Three points of dexterity give 300 of 防御加成 and -300 of 受到伤害. No key may appear twice,
        // since a later entry would replace the earlier one.
        return new()
        {
            [生命加成] = 100 * data.strength,
            [双重格挡] = 100 * data.strength,
            [格挡概率] = 100 * data.strength,
            [格挡强度] = 200 * data.strength,
            [防御加成] = 100 * data.dexterity,
            [攻速上限] = 100 * data.dexterity,
            [造成伤害] = 100 * data.dexterity,
            [受到伤害] = -100 * data.dexterity,
            [攻击加成] = 200 * data.intelligence,
            [双倍暴击] = 100 * data.intelligence,
            [暴击概率] = 100 * data.intelligence,
            [暴击伤害] = 200 * data.intelligence,
        };
    }
}
