/*
 * Joins an owned ring record to its definition and computes its bonuses. The base values and
 * modifiers give a score, the score gives a level, and the level feeds back into the flat extras,
 * so changing one rolled value can shift several bonuses.
 */
namespace Thornvale.Game;

/// <summary>A ring with its definition and the bonuses it gives.</summary>
public readonly struct Ring(RingData record)
{
    public int id => record.id;
    public int itemID => record.itemId;
    public int hero => record.hero;
    public int rarity => record.rarity;
    public int health => record.health;
    public int defense => record.defense;
    public int attack => record.attack;
    public bool islock => record.islock;

    public IReadOnlyList<AttributeTypeAndValue> modifier
    {
        // Null only in a default struct, where the initializer never ran.
        get => field ?? [];
    } = RolledValues.Pair(record.modifier, record.value);

    /// <summary>
    /// Both divisions truncate: base values summing to 900 with modifiers of 400 and 200 give 1500
    /// / 5 / 100 = 3.
    /// </summary>
    public int score => RolledValues.Score(health + defense + attack, modifier);
    public float level => MyUtils.GetMathAmount2_float(score);

    /// <summary>None when the id belongs to another kind of definition.</summary>
    public ScriptableRing? data => ScriptableSlot.Owned(itemID) as ScriptableRing;

    public string itemName => Definition.itemName;
    public Picture icon => Definition.icon;
    public HeroRarity heroRarity => (HeroRarity)rarity;
    public Color color => RarityCfg.HeroRarityToColor(heroRarity);
    public string toolTip => Definition.ToolTip();

    private ScriptableRing Definition => ScriptableRing.GetDataById(itemID);

    public int CalculateModifierBonus(AttributeType attribute, int modifierValue) =>
        RolledValues.Bonus(attribute, modifierValue, level);

    /// <summary>
    /// The level affects only extra health, defence and attack; other modifiers convert from their
    /// value alone.
    /// </summary>
    public List<AttributeTypeAndValue> GetBonus() =>
        RolledValues.Bonuses(health, defense, attack, modifier, level);
}
