using static Thornvale.Game.AttributeType;

namespace Thornvale.Game;

/// <summary>
/// A fighter's numbers. This file holds its health, shield and energy and the chain of bonuses; the stats
/// that follow from the bonuses and the damage formula have a file each.
/// </summary>
public sealed partial class Combat(Entity entity, FighterDefinition definition) : ICombatBonus
{
    /// <summary>100 %, in the unit of all rates and chances.</summary>
    public const int Whole = 10000;

    private const float LevelsPerLinearRate = 5;

    // These grow by a fifth of their base rate per level instead of by the level rate.
    private static readonly HashSet<AttributeType> linearTypes =
    [
        攻速,
        生命加成,
        防御加成,
        攻击加成,
        攻速加成,
        效果命中,
        效果抵抗,
        暴击概率,
        暴击伤害,
        躲避暴击,
        格挡概率,
        格挡强度,
        击破格挡,
        全属性伤害,
        全属性抗性,
        造成伤害,
        受到伤害,
    ];

    public static IReadOnlyList<Element> allElement { get; } = Enum.GetValues<Element>();

    public IReadOnlyList<AttributeTypeAndValue> baseBonus => definition.baseBonus;

    public IReadOnlyList<AttributeTypeAndValue> baseRate => definition.baseRate;

    public int baseEnergy => definition.baseEnergy;

    public int baseAttackSpeed => definition.baseAttackSpeed;

    public int baseCastRange => definition.baseCastRange;

    public Element element => definition.element;

    public Element weakElement => definition.weakElement;

    public List<Element> weakElementList => [.. allElement.Where(containWeakElement)];

    /// <summary>How many living heroes had one of its weak elements when the monster spawned.</summary>
    public int weakElementCount { get; set; }

    /// <summary>Extra damage taken from attackers, by their id.</summary>
    public Dictionary<int, int> idDamage { get; } = [];

    /// <summary>The sum of the fighter's bonus components, fixed for the fight.</summary>
    public Dictionary<AttributeType, int> beginBonus { get; } = [];

    /// <summary><see cref="beginBonus"/> and the buffs' bonuses.</summary>
    public Dictionary<AttributeType, int> combatBonus { get; } = [];

    /// <summary>The fighter dies at the write that reaches 0, and later writes are ignored.</summary>
    public long currentHealth
    {
        get;
        set
        {
            if (entity.IsDown)
                return;
            field = MyUtils.Clamp(value, 0, maxHealth);
            if (field == 0)
                entity.OnDeath();
        }
    }

    public long currentShield
    {
        get;
        set => field = Math.Max(0, value);
    }

    public int currentEnergy
    {
        get;
        set => field = Math.Max(0, Math.Min(value, maxEnergy));
    }

    public float percentHealth => Share(currentHealth, maxHealth);

    public float percentShield => Share(currentShield, maxHealth);

    public float percentEnergy => Share(currentEnergy, maxEnergy);

    public bool isMaxEnergy => maxEnergy > 0 && currentEnergy >= maxEnergy;

    private ICombatBonus[] combatBonusComponents => field ??= entity.FindComponents<ICombatBonus>();

    public bool containWeakElement(Element other) => (other & weakElement) != 0;

    public void AddHealth(long amount) => currentHealth += amount;

    /// <summary>Shields do not stack: the larger one stays.</summary>
    public void AddShield(long amount) => currentShield = Math.Max(currentShield, amount);

    public void AddEnergy(int amount) => currentEnergy += amount;

    /// <summary>The fighter's own attributes at its level.</summary>
    public Dictionary<AttributeType, int> GetBonus()
    {
        var (level, rate) = (Math.Max(0, entity.level), entity.levelRate);
        return BaseBonusPlus(entry =>
            linearTypes.Contains(entry.type) ? level * entry.value / LevelsPerLinearRate : rate * entry.value
        );
    }

    /// <summary>A preview of the fighter's own attributes at another level.</summary>
    public Dictionary<AttributeType, int> GetLevelBonus(int level) =>
        BaseBonusPlus(entry => entity.GetLevelRate(level) * entry.value);

    public void RefreshBeginBonus()
    {
        beginBonus.Clear();
        foreach (var component in combatBonusComponents)
            beginBonus.AddOrUpdate(component.GetBonus());
        RefreshCombatBonus();
    }

    public void RefreshCombatBonus()
    {
        combatBonus.Clear();
        combatBonus.AddOrUpdate(beginBonus);
        combatBonus.AddOrUpdate(entity.buffs.GetAttrBonus());
        RefreshAttr();
    }

    private static float Share(long part, long whole) => whole > 0 ? (float)part / whole : 0;

    private Dictionary<AttributeType, int> BaseBonusPlus(Func<AttributeTypeAndValue, float> grown)
    {
        Dictionary<AttributeType, int> bonus = [];
        bonus.AddEntries(baseBonus);
        foreach (var entry in baseRate)
            bonus.AddOrUpdate(entry.type, (int)grown(entry));
        return bonus;
    }
}
