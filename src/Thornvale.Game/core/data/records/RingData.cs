namespace Thornvale.Game;

/// <summary>One owned ring, with its values as rolled. It travels in the order of its properties.</summary>
public readonly record struct RingData : IBagGear
{
    public RingData(
        int id,
        int itemId,
        int hero,
        int rarity,
        int health,
        int defense,
        int attack,
        bool islock,
        IReadOnlyList<int> modifier,
        IReadOnlyList<int> value
    )
    {
        (this.id, this.itemId, this.hero, this.islock) = (id, itemId, hero, islock);
        (this.rarity, this.health, this.defense, this.attack) = (rarity, health, defense, attack);
        (this.modifier, this.value) = (modifier, value);
    }

    /// <summary>The serial number within the player.</summary>
    public int id { get; init; }
    public int itemId { get; init; }
    public int rarity { get; init; }
    public int health { get; init; }
    public int defense { get; init; }
    public int attack { get; init; }
    public bool islock { get; init; }

    /// <summary>The wearer's id; 0 for nobody.</summary>
    public int hero { get; init; }

    /// <summary>Attribute types, parallel to <see cref="value"/>.</summary>
    public IReadOnlyList<int> modifier { get; init; }
    public IReadOnlyList<int> value { get; init; }
}
