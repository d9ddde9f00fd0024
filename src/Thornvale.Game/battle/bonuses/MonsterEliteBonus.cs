/*
 * Gives a boss or elite extra health, defence and attack, computed from the monster's own base
 * rates and level rate.
 */
using static Thornvale.Game.AttributeType;

namespace Thornvale.Game;

/// <summary>What makes bosses and elites tougher than their kind: further shares of their level's growth.</summary>
public sealed class MonsterEliteBonus(Monster monster) : ICombatBonus
{
    public bool isElite { get; set; }

    public bool isBoss => monster.definition.isBoss;

    public Dictionary<AttributeType, int> GetBonus()
    {
        // The two cases are not exclusive: a boss that is also elite gets 5 + 2 shares of health
        // and 1 + 0.5 of attack and defence.
        Dictionary<AttributeType, int> bonus = [];
        if (isBoss)
            AddShares(bonus, health: 5, attackAndDefense: 1);
        if (isElite)
            AddShares(bonus, health: 2, attackAndDefense: 0.5f);
        return bonus;
    }

    private void AddShares(Dictionary<AttributeType, int> bonus, float health, float attackAndDefense)
    {
        // With a level rate of 10 and a base 生命 of 20, a boss's five shares add 1000. The cast
        // drops fractions from each share before they are summed.
        foreach (var (type, value) in monster.combat.baseRate)
            if (type is 生命 or 防御 or 攻击)
                bonus.AddOrUpdate(
                    type,
                    (int)(monster.levelRate * value * (type == 生命 ? health : attackAndDefense))
                );
    }
}
