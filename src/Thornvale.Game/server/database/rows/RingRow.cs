/*
 * Converts a ring between RingData and a row with three fixed modifier and value pairs. In both
 * directions the rarity decides how many pairs count: 0 or less gives one, 1 gives two, and 2 or
 * more gives three.
 */
using SQLite;

namespace Thornvale.Game;

/// <summary>One ring of a player.</summary>
[Table("player_ring")]
public sealed class RingRow
{
    [Indexed]
    public int UID { get; set; }
    public int id { get; set; }
    public int itemId { get; set; }
    public int hero { get; set; }
    public int rarity { get; set; }
    public int health { get; set; }
    public int defense { get; set; }
    public int attack { get; set; }
    public int modifierA { get; set; }
    public int valueA { get; set; }
    public int modifierB { get; set; }
    public int valueB { get; set; }
    public int modifierC { get; set; }
    public int valueC { get; set; }
    public bool islock { get; set; }

    /// <summary>How many modifiers the rarity carries. The other columns hold 0.</summary>
    private int PairCount => 1 + Math.Clamp(rarity, 0, 2);

    /// <summary>
    /// Pairs past the rarity's count or past the end of the modifier list are stored as 0 and 0.
    /// The value list must reach as far as the modifiers that are used, or the indexing throws.
    /// </summary>
    public static RingRow Of(int uid, RingData ring)
    {
        // The rarity has to be set before Pair is called, because PairCount reads it from this
        // row.
        var row = new RingRow
        {
            UID = uid,
            id = ring.id,
            itemId = ring.itemId,
            hero = ring.hero,
            rarity = ring.rarity,
            health = ring.health,
            defense = ring.defense,
            attack = ring.attack,
            islock = ring.islock,
        };
        (row.modifierA, row.valueA) = Pair(0);
        (row.modifierB, row.valueB) = Pair(1);
        (row.modifierC, row.valueC) = Pair(2);
        return row;

        (int, int) Pair(int index) =>
            index < Math.Min(row.PairCount, ring.modifier.Count)
                ? (ring.modifier[index], ring.value[index])
                : default;
    }

    /// <summary>
    /// Cuts by rarity alone: a ring of rarity 2 saved with one modifier comes back with three, the
    /// last two being 0 with value 0.
    /// </summary>
    public RingData ToData()
    {
        int[] modifiers = [modifierA, modifierB, modifierC];
        int[] values = [valueA, valueB, valueC];
        return new(
            id,
            itemId,
            hero,
            rarity,
            health,
            defense,
            attack,
            islock,
            modifiers[..PairCount],
            values[..PairCount]
        );
    }
}
