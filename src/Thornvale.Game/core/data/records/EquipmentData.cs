namespace Thornvale.Game;

/// <summary>One owned piece of equipment. It travels in the order of its properties.</summary>
public readonly record struct EquipmentData : IBagGear
{
    public EquipmentData(
        int id,
        int itemId,
        int hero,
        int rarity,
        int strength,
        bool islock,
        int mainAttr,
        IReadOnlyList<int> modifier,
        IReadOnlyList<int> value
    )
    {
        (this.id, this.itemId, this.hero, this.islock) = (id, itemId, hero, islock);
        (this.rarity, this.strength, this.mainAttr) = (rarity, strength, mainAttr);
        (this.modifier, this.value) = (modifier, value);
    }

    /// <summary>The serial number within the player.</summary>
    public int id { get; init; }
    public int itemId { get; init; }
    public int rarity { get; init; }

    /// <summary>The upgrade level, 1 when new.</summary>
    public int strength { get; init; }
    public bool islock { get; init; }

    /// <summary>The wearer's id; 0 for nobody.</summary>
    public int hero { get; init; }
    public int mainAttr { get; init; }

    /// <summary>Attribute types, parallel to <see cref="value"/>.</summary>
    public IReadOnlyList<int> modifier { get; init; }
    public IReadOnlyList<int> value { get; init; }
}
