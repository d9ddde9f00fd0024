/*
 * Joins an owned weapon record to its definition and computes what the weapon gives at its current
 * level and at the next. Both paths share the same scaling, so a preview cannot drift from the
 * real value. The per-attribute methods leave stars out; the dictionary methods include them.
 */
namespace Thornvale.Game;

/// <summary>A weapon with its definition and the bonuses it gives.</summary>
public readonly struct Weapon(WeaponData record)
{
    public int itemID => record.itemId;
    public int star => record.star;
    public int piece => record.piece;
    public int level => record.level;
    public int hero => record.hero;

    /// <summary>None when the id belongs to another kind of definition.</summary>
    public ScriptableWeapon? data => ScriptableSlot.Owned(itemID) as ScriptableWeapon;

    public string itemName => Definition.itemName;
    public Picture icon => Definition.icon;
    public HeroRarity rarity => Definition.rarity;
    public Color color => RarityCfg.HeroRarityToColor(rarity);
    public string toolTip => Definition.ToolTip(star);
    public Career type => Definition.type;
    public IReadOnlyList<AttributeTypeAndValue> attributes => Definition.attributes;

    private ScriptableWeapon Definition => ScriptableWeapon.GetDataById(itemID);

    public int CalculateWeaponBonus(AttributeType attribute, int bonus) => Scale(attribute, bonus, level);

    public int CalculateNextWeaponBonus(AttributeType attribute, int bonus) =>
        Scale(attribute, bonus, level + 1);

    public Dictionary<AttributeType, int> GetWeaponBonus() => BonusAt(level);

    public Dictionary<AttributeType, int> GetNextWeaponBonus() => BonusAt(level + 1);

    /// <summary>
    /// Only health, defence and attack grow; any other attribute yields 0. A bonus of 2000 at level
    /// 5 gives 2000 * 20 / 1000 = 40.
    /// </summary>
    private static int Scale(AttributeType attribute, int bonus, int atLevel) =>
        attribute is AttributeType.生命 or AttributeType.防御 or AttributeType.攻击
            ? bonus * (atLevel + 15) / 1000
            : 0;

    /// <summary>
    /// Level scaling truncates first, then the star percentage is applied and truncates again: a
    /// scaled 40 with five base stars gives 40 * 105 / 100 = 42. At seven stars the first five fill
    /// the base tier and the other two give 500 attack speed.
    /// </summary>
    private Dictionary<AttributeType, int> BonusAt(int atLevel)
    {
        // Stars count only in the hands of the weapon's own hero.
        var stars = new WeaponStars(hero == Definition.HeroId ? star : 0);

        Dictionary<AttributeType, int> bonus = [];
        foreach (var (attribute, value) in attributes)
            bonus.AddOrUpdate(attribute, Scale(attribute, value, atLevel) * (100 + stars.BaseStars) / 100);
        // Attack speed and skill levels are entered only when above 0, so with no stars counted
        // neither is added here.
        if (stars.AttackSpeed > 0)
            bonus.AddOrUpdate(AttributeType.攻速加成, stars.AttackSpeed);
        if (stars.SkillLevels > 0)
            bonus.AddOrUpdate(AttributeType.技能等级, stars.SkillLevels);
        return bonus;
    }
}
