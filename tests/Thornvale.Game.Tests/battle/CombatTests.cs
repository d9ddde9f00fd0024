/*
 * Checks the arithmetic of a single hit, and of the stats behind it, by building a hero and a
 * monster, striking once and comparing the result with a hand-worked number. The arena base
 * supplies the fighters, the stepped clock and a starting health of 1,000,000. Rates are whole
 * numbers out of 10000, so 5000 means 50%. Stats go in when a fighter is built; a level, match
 * count or shield set later must be in place before the hit.
 */
using static Thornvale.Game.AttributeType;

namespace Thornvale.Game.Tests;

public sealed class CombatTests : ArenaTest
{
    /// <summary>
    /// The newest popup is taken to be the last child, so read this straight after the hit. With no
    /// popup, Last throws and the test fails.
    /// </summary>
    private static DamagePopup LastNumber => Battlefield.I.Children.OfType<DamagePopup>().Last();

    /// <summary>
    /// Damage bonuses add up before they multiply: 3000 dealt and 2000 received give 1000 × 1.5,
    /// not 1.3 × 1.2. A sum of 3000 - 10000 would leave 300, but the result stops at 500. A block
    /// divides by 1.5 and truncates to 666, and a critical on top of that makes 999, not 1000.
    /// </summary>
    [Theory]
    [InlineData(能量, 0, 能量, 0, 1000, DamageTextType.普通)]
    [InlineData(能量, 0, 防御, 100, 500, DamageTextType.普通)]
    [InlineData(能量, 0, 防御, -100, 1000, DamageTextType.普通)]
    [InlineData(能量, 0, 火焰抗性, 10000, 500, DamageTextType.普通)]
    [InlineData(火焰穿透, 10000, 能量, 0, 1500, DamageTextType.普通)]
    [InlineData(火焰伤害, 3000, 受到伤害, 2000, 1500, DamageTextType.普通)]
    [InlineData(冰霜伤害, 3000, 受到伤害, -10000, 500, DamageTextType.普通)]
    [InlineData(暴击概率, 10000, 能量, 0, 1500, DamageTextType.暴击)]
    [InlineData(能量, 0, 格挡概率, 10000, 666, DamageTextType.格挡)]
    [InlineData(暴击概率, 10000, 格挡概率, 10000, 999, DamageTextType.普通)]
    [InlineData(暴击概率, 20000, 格挡概率, 10000, 1500, DamageTextType.暴击)]
    public void A_hit_of_1000_deals(
        AttributeType attackerStat,
        int attackerValue,
        AttributeType victimStat,
        int victimValue,
        long expected,
        DamageTextType shown
    )
    {
        var hero = NewHero([new(attackerStat, attackerValue)]);
        var monster = NewMonster(stats: [new(victimStat, victimValue)]);
        hero.combat.DealDamageAt(monster, 1000);
        Assert.Equal((expected, expected), (Wounds(monster), hero.damageDealt));
        Assert.Equal(($"{expected}", shown), (LastNumber.text, LastNumber.damageTextType));
    }

    /// <summary>
    /// The victim's 1000 comes off the 9000 critical damage, the remaining 8000 is doubled, and
    /// 1000 × (1 + 1.6) gives 2600.
    /// </summary>
    [Fact]
    public void Critical_chance_above_certainty_doubles_the_bonus()
    {
        var hero = NewHero([new(暴击概率, 20000), new(双倍暴击, 10000), new(暴击伤害, 9000)]);
        var monster = NewMonster(stats: [new(躲避暴击, 1000)]);
        hero.combat.DealDamageAt(monster, 1000);
        Assert.Equal(2600, Wounds(monster));
    }

    /// <summary>
    /// Without a match a hit keeps 70%, and six matches make up the loss. Resistance 5000 counts
    /// here as 10000, which halves the hit.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 700)]
    [InlineData(6, 0, 1000)]
    [InlineData(6, 5000, 500)]
    public void Another_element_deals_less_and_meets_double_resistance(
        int matched,
        int resistance,
        long expected
    )
    {
        var monster = NewMonster(stats: [new(全属性抗性, resistance)], weakness: Element.冰霜);
        monster.combat.weakElementCount = matched;
        NewHero().combat.DealDamageAt(monster, 1000);
        Assert.Equal(expected, Wounds(monster));
    }

    [Theory]
    [InlineData(1000, 0)]
    [InlineData(900, 150)]
    public void A_shield_takes_the_hit_before_it_can_be_critical(long shield, long expected)
    {
        var monster = NewMonster();
        monster.combat.AddShield(shield);
        // The smaller shield neither adds to the first nor replaces it: 900 absorbs 900, and the
        // 100 left over becomes a critical of 150. A summed shield of 950 would let only 75
        // through.
        monster.combat.AddShield(50);
        NewHero([new(暴击概率, 10000)]).combat.DealDamageAt(monster, 1000);
        Assert.Equal((expected, 0), (Wounds(monster), monster.combat.currentShield));
    }

    /// <summary>
    /// A bonus of -8000 still leaves half of the health, and attack speed stops at 50 and at 250.
    /// Fire damage counts towards the general damage figure.
    /// </summary>
    [Theory]
    [InlineData(生命加成, -8000, 生命, "500000")]
    [InlineData(生命加成, 5000, 生命, "1500000")]
    [InlineData(额外攻击, 7, 攻击, "1007")]
    [InlineData(嘲讽, 0, 嘲讽, "50")]
    [InlineData(能量, 0, 能量, "100")]
    [InlineData(攻速加成, 2500, 攻速, "125")]
    [InlineData(攻速加成, -9000, 攻速, "50")]
    [InlineData(攻速, 90000, 攻速, "250")]
    [InlineData(暴击概率, 2550, 暴击概率, "25.5%")]
    [InlineData(火焰伤害, 1200, 造成伤害, "12.0%")]
    [InlineData(命中, 1200, 命中, "")]
    public void A_bonus_shows_in_a_stat(AttributeType bonus, int value, AttributeType stat, string shown) =>
        Assert.Equal(shown, NewHero([new(bonus, value)]).combat.GetAttrValue(stat));

    [Theory]
    [InlineData(false, false, 600, 600)]
    [InlineData(false, true, 1800, 900)]
    [InlineData(true, false, 3600, 1200)]
    public void Monsters_grow_by_level_and_rank(bool isBoss, bool isElite, long health, long attack)
    {
        AttributeTypeAndValue[] growth = [new(生命, 10001), new(攻击, 10001), new(暴击概率, 30)];
        var monster = NewMonster(growth: growth, isBoss: isBoss, isElite: isElite);
        monster.level = 50;
        // Refresh recomputes the stats from the new level. Elites get 3 times the health and 1.5
        // times the attack, bosses 6 and 2 times, while the critical chance stays at 300 for every
        // rank.
        monster.Refresh();
        var combat = monster.combat;
        Assert.Equal(
            (health, attack, 300),
            (combat.maxHealth - Health, combat.attack, combat.criticalChance)
        );
    }

    [Fact]
    public void A_huge_recovery_never_wraps_into_a_wound()
    {
        // The bonus multiplies health by 3001, to about 3 billion, which is beyond the
        // 2,147,483,647 an int can hold, and the recovery is 100% of that.
        var monster = NewMonster(stats: [new(生命加成, 30_000_000), new(百分比生命恢复, 10000)]);
        monster.combat.AddHealth(-1000);
        Rig.Step(0.1);
        Assert.Equal(0, Wounds(monster));
    }

    [Fact]
    public void A_damage_number_goes_back_to_its_pool_after_three_quarters_of_a_second()
    {
        NewHero().combat.ShowDamagePopup(5, DamageTextType.暴击);
        var pool = DamagePopupPool.I.pools[DamageTextType.英雄];
        Rig.Step(0.7);
        Assert.Equal(1, pool.CountActive);
        Rig.Step(0.1);
        Assert.Equal(0, pool.CountActive);
    }

    [Fact]
    public void The_attackers_level_weakens_defence_and_a_block_above_certainty_doubles()
    {
        SetRecord(HeroData.NewHeroData() with { level = 20 });
        var monster = NewMonster(
            stats: [new(防御, 100), new(格挡概率, 20000), new(双重格挡, 10000), new(格挡强度, 11000)]
        );

        NewHero([new(击破格挡, 1000)]).combat.DealDamageAt(monster, 1000);

        // At level 20, defence 100 takes a quarter instead of half, leaving 750. Block strength
        // 11000 less 1000 is 10000, doubled to 20000, so the divisor is 1 + 2.
        Assert.Equal(750 / 3, Wounds(monster));
    }
}
