/*
 * Joins an owned equipment record to its definition and turns its rolled numbers into attribute
 * bonuses. Names, icon, slot type and suit are looked up by item id, while rarity and strength
 * come from the record. Both bonus calculations start from the rarity percentage and then scale by
 * strength or by a fixed rate, depending on the attribute.
 */
namespace Thornvale.Game;

/// <summary>A piece of equipment with its definition and the bonuses it gives.</summary>
public readonly struct Equipment(EquipmentData record)
{
    public int id => record.id;
    public int itemID => record.itemId;
    public int hero => record.hero;
    public int rarity => record.rarity;
    public int strength => record.strength;
    public int mainAttr => record.mainAttr;
    public bool islock => record.islock;

    public IReadOnlyList<AttributeTypeAndValue> modifier
    {
        // A default struct skips the initializer and leaves the field null, so callers get an
        // empty list instead.
        get => field ?? [];
    } = RolledValues.Pair(record.modifier, record.value);

    /// <summary>None when the id belongs to another kind of definition.</summary>
    public ScriptableEquipment? data => ScriptableSlot.Owned(itemID) as ScriptableEquipment;

    public string itemName => Definition.itemName;
    public Picture icon => Definition.icon;
    public Rarity Rarity => (Rarity)rarity;
    public Color color => RarityCfg.RarityToColor(Rarity);
    public string toolTip => Definition.ToolTip();
    public EquipmentType type => Definition.type;
    public int suitId => Definition.suitId;

    private ScriptableEquipment Definition => ScriptableEquipment.GetDataById(itemID);

    /// <summary>The percentage that scales every bonus; 0 for a rarity that does not exist.</summary>
    public int GetRarityBonus() => Enum.IsDefined(Rarity) ? 100 + 10 * rarity : 0;

    /// <summary>
    /// Integer division truncates. With a defined rarity 2 and strength 1, scaled is 120 * 4 = 480,
    /// so health gives 480 * 5 / 20 = 120 and attack 480 * 5 / 200 = 12.
    /// </summary>
    public int CalculateMainAttrBonus()
    {
        var scaled = GetRarityBonus() * (strength + 3);
        return (AttributeType)mainAttr switch
        {
            AttributeType.生命 => scaled * (strength + 4) / 20,
            AttributeType.防御 or AttributeType.攻击 => scaled * (strength + 4) / 200,
            AttributeType.攻速加成 => scaled * 50 / 100,
            var rate => scaled * RolledValues.RatePercent(rate) / 100,
        };
    }

    public AttributeTypeAndValue GetMainAttrBonus() => new((AttributeType)mainAttr, CalculateMainAttrBonus());

    /// <summary>
    /// Unlike the main attribute, health, defence and attack round up here. With a defined rarity
    /// 2, strength 1 and a value of 50, scaled is 60, so attack gives 60 * 5 / 200 = 1.5, rounded
    /// up to 2. Other attributes ignore strength and truncate.
    /// </summary>
    public int CalculateModifierBonus(AttributeType attribute, int modifierValue)
    {
        var scaled = GetRarityBonus() * modifierValue / 100;
        return attribute switch
        {
            AttributeType.生命 => (int)MathF.Ceiling(scaled * (strength + 4) / 20f),
            AttributeType.防御 or AttributeType.攻击 => (int)MathF.Ceiling(scaled * (strength + 4) / 200f),
            _ => scaled * RolledValues.RatePercent(attribute) / 100,
        };
    }

    public Dictionary<AttributeType, int> GetModifierBonus()
    {
        Dictionary<AttributeType, int> bonus = [];
        foreach (var (attribute, value) in modifier)
            bonus.AddOrUpdate(attribute, CalculateModifierBonus(attribute, value));
        return bonus;
    }
}
