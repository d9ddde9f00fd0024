/*
 * Turns the fighter's summed bonuses into the stats that fights and windows read.
 * RefreshCombatBonus rebuilds combatBonus and then calls RefreshAttr, so a changed bonus does
 * nothing here until that has run. Rates and chances are integers in ten-thousandths, with Whole
 * as 100 %. Body, energy and chances are worked out alike for all fighters; after them monsters
 * get resistances, and other fighters get penetration and elemental damage.
 */
using static Thornvale.Game.AttributeType;

namespace Thornvale.Game;

// The stats that follow from combatBonus. Nothing but RefreshAttr writes them.
public sealed partial class Combat
{
    public const float minAttackSpeed = Const.minAttackSpeed;
    public const float maxAttackSpeed = Const.maxAttackSpeed;

    private const int MinTaunt = 50;
    private const int BaseInjuredEnergy = 100;
    private const int BaseKillEnergy = 1000;
    private const int BaseUltimateEnergy = 500;

    // Each underscored stat is the flat part, before the percentage and the extra.
    public long _maxHealth { get; private set; }
    /// <summary>
    /// The currentHealth setter clamps to this only when health is written, so after a drop here
    /// health can stand above it until the next write.
    /// </summary>
    public long maxHealth { get; private set; }
    public long _attack { get; private set; }
    public long attack { get; private set; }
    public long _defense { get; private set; }
    public long defense { get; private set; }
    public int taunt { get; private set; }

    /// <summary>Attacks per second.</summary>
    public float attackSpeed { get; private set; }
    public int attackSpeedExtra { get; private set; }

    /// <summary>Scene units.</summary>
    public float castRange { get; private set; }

    public int healthRecovery { get; private set; }
    public int maxEnergy { get; private set; }
    public int energyRecovery { get; private set; }
    public int injuredEnergy { get; private set; }
    public int killEnergy { get; private set; }
    public int ultimateEnergy { get; private set; }

    public int criticalChance { get; private set; }
    /// <summary>
    /// Less the victim's critAnti, but at least 5000, this is the share added to a critical hit:
    /// 5000 makes 1.5 times the damage.
    /// </summary>
    public int critDamage { get; private set; }
    public int critAnti { get; private set; }
    public int critDouble { get; private set; }
    public int blockChance { get; private set; }
    /// <summary>
    /// Less the attacker's blockAnti, but at least 5000, this goes into a divisor: 5000 leaves
    /// 10000/15000, or two thirds, of the damage.
    /// </summary>
    public int blockStrength { get; private set; }
    public int blockAnti { get; private set; }
    public int blockDouble { get; private set; }
    public int accuracy { get; private set; }
    public int dodoge { get; private set; }
    public int buffAccuracy { get; private set; }
    public int buffDodoge { get; private set; }

    /// <summary>
    /// Mitigate sums this with the victim's reduceDamage and idDamage: 2000 here and -500 there
    /// make 1500, or 1.15 times the damage.
    /// </summary>
    public int addDamage { get; private set; }

    /// <summary>Added to the damage taken: a negative value protects.</summary>
    public int reduceDamage { get; private set; }
    public int skillLevel { get; private set; }
    public int healRate { get; private set; }
    public int shieldRate { get; private set; }

    /// <summary>
    /// Subtracted from the victim's resistance, which may go below zero and then raises the damage.
    /// </summary>
    public int elementPenetration { get; private set; }
    public int allElementResistance { get; private set; }
    public Dictionary<Element, int> elementResistance { get; } = [];

    public void RefreshAttr()
    {
        RefreshBody();
        RefreshEnergy();
        RefreshChances();
        (addDamage, reduceDamage) = (Bonus(造成伤害), Bonus(受到伤害));
        (skillLevel, healRate, shieldRate) = (Bonus(技能等级), Bonus(治疗效果), Bonus(护盾强度));
        // The branch not taken leaves its stats alone, so a monster's elementPenetration and a
        // hero's allElementResistance stay 0.
        if (entity is Monster)
            RefreshResistances();
        else
            RefreshElementPower();
    }

    /// <summary>Health, defence or attack in total; 0 for any other attribute.</summary>
    public long Total(AttributeType type) => Pick(type, maxHealth, defense, attack);

    /// <summary>The flat part of health, defence or attack; 0 for any other attribute.</summary>
    public long Flat(AttributeType type) => Pick(type, _maxHealth, _defense, _attack);

    private static long Pick(AttributeType type, long health, long defense, long attack) =>
        type switch
        {
            生命 => health,
            防御 => defense,
            攻击 => attack,
            _ => 0,
        };

    /// <summary>
    /// An attribute without an entry counts as 0.
    /// </summary>
    private int Bonus(AttributeType type) => combatBonus.GetValueOrDefault(type);

    /// <summary>The all-element attribute that heads a family, and the family's member for one element.</summary>
    private int ElementBonus(AttributeType family, Element of) =>
        Bonus(family) + Bonus(family + MyUtils.GetFlagIndex(of));

    /// <summary>
    /// The percentage can at most halve the flat part, and the extra is added after it. With flat
    /// 1000 and extra 50, a percentage of 2500 gives 1300, and one of -8000 is held at half and
    /// gives 550.
    /// </summary>
    private long Raised(long flat, AttributeType percent, AttributeType extra) =>
        flat * Math.Max(Whole / 2, Whole + Bonus(percent)) / Whole + Bonus(extra);

    private void RefreshBody()
    {
        (_maxHealth, _attack, _defense) = (Bonus(生命), Bonus(攻击), Bonus(防御));
        // Needs the flat parts set above, and must itself come before healthRecovery, which takes
        // a percentage of it.
        maxHealth = Raised(_maxHealth, 生命加成, 额外生命);
        attack = Raised(_attack, 攻击加成, 额外攻击);
        defense = Raised(_defense, 防御加成, 额外防御);
        // Saturated: wrapping would turn a huge recovery into a wound.
        healthRecovery = int.CreateSaturating(Bonus(生命恢复) + maxHealth * Bonus(百分比生命恢复) / Whole);
        taunt = Math.Max(MinTaunt, Bonus(嘲讽));
        castRange = (float)baseCastRange / Whole;

        // Moves only the cap. The speed is the definition's base, raised by a percentage, plus a
        // flat part: base 10000, 2000 per ten thousand and flat 500 give 1.25 attacks per second.
        attackSpeedExtra = Bonus(攻速上限);
        var speed =
            (float)baseAttackSpeed / Whole * (Bonus(攻速加成) + Whole) / Whole + (float)Bonus(攻速) / Whole;
        var cap = maxAttackSpeed + (float)attackSpeedExtra / Whole;
        attackSpeed = speed < minAttackSpeed ? minAttackSpeed : Math.Min(speed, cap);
    }

    private void RefreshEnergy()
    {
        // Set first because the percentage recovery is a share of it: with 10000 energy, a rate of
        // 500 and a flat 200, recovery is 700.
        maxEnergy = baseEnergy + Bonus(能量);
        energyRecovery = Bonus(能量恢复) + maxEnergy * Bonus(百分比能量恢复) / Whole;
        injuredEnergy = Bonus(受击回能) + BaseInjuredEnergy;
        killEnergy = Bonus(击杀回能) + BaseKillEnergy;
        ultimateEnergy = Bonus(大招回能) + BaseUltimateEnergy;
    }

    /// <summary>
    /// Chances are kept unclamped because the part above Whole counts: a criticalChance of 12000
    /// takes 2000 off the victim's blockChance and lets critDouble double the hit.
    /// </summary>
    private void RefreshChances()
    {
        (criticalChance, critDamage) = (Bonus(暴击概率), Bonus(暴击伤害));
        (critAnti, critDouble) = (Bonus(躲避暴击), Bonus(双倍暴击));
        (blockChance, blockStrength) = (Bonus(格挡概率), Bonus(格挡强度));
        (blockAnti, blockDouble) = (Bonus(击破格挡), Bonus(双重格挡));
        (accuracy, dodoge) = (Bonus(命中), Bonus(闪避));
        (buffAccuracy, buffDodoge) = (Bonus(效果命中), Bonus(效果抵抗));
    }

    private void RefreshResistances()
    {
        allElementResistance = Bonus(全属性抗性);
        for (var i = 0; i < allElement.Count; i++)
        {
            var against = allElement[i];
            // The all-element bonus and the element's own are summed, then doubled unless the
            // monster is weak to it: 500 and 300 give 800 for a weak element and 1600 for another.
            elementResistance[against] =
                ElementBonus(全属性抗性, against) * (containWeakElement(against) ? 1 : 2);
        }
    }

    private void RefreshElementPower()
    {
        elementResistance[Element.无] = 0;
        elementPenetration = ElementBonus(全属性穿透, element);
        // Adds to the value that RefreshAttr has just assigned. Without that fresh assignment,
        // each refresh would pile the elemental bonus on again.
        addDamage += ElementBonus(全属性伤害, element);
    }

    /// <summary>A stat as the windows show it; empty for one that they do not show.</summary>
    public string GetAttrValue(AttributeType type) =>
        type switch
        {
            生命 or 防御 or 攻击 => $"{Total(type)}",
            能量 => $"{maxEnergy / 100:f0}",
            攻速 => $"{attackSpeed * 100:f0}",
            范围 => $"{castRange:f0}",
            嘲讽 => $"{taunt}",
            _ => ShownRate(type) is { } rate ? $"{rate / 100f:f1}%" : "",
        };

    /// <summary>
    /// Rates stay in ten-thousandths here, and GetAttrValue divides by 100, so 1250 shows as 12.5%.
    /// Null means not shown, whereas a rate of 0 still appears.
    /// </summary>
    private int? ShownRate(AttributeType type) =>
        type switch
        {
            效果命中 or 效果抵抗 or 受到伤害 or 治疗效果 or 护盾强度 => Bonus(type),
            暴击概率 or 暴击伤害 or 躲避暴击 or 双倍暴击 => Bonus(type),
            格挡概率 or 格挡强度 or 击破格挡 or 双重格挡 => Bonus(type),
            造成伤害 => addDamage,
            全属性抗性 => allElementResistance,
            全属性伤害 => ElementBonus(全属性伤害, element),
            全属性穿透 => elementPenetration,
            _ => null,
        };
}
