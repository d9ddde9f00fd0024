/*
 * Flattens a piece of equipment into a row with four modifier and value pairs, and builds it
 * again. Rarity decides in both directions how many pairs count: 2 up to rarity 1, 3 for rarity 2
 * or 3, and 4 above that.
 */
using SQLite;

namespace Thornvale.Game;

/// <summary>One piece of equipment of a player.</summary>
[Table("player_equipment")]
public sealed class EquipmentRow
{
    [Indexed]
    public int UID { get; set; }
    public int id { get; set; }
    public int itemId { get; set; }
    public int hero { get; set; }
    public int rarity { get; set; }
    public int strength { get; set; }
    public int mainAttr { get; set; }
    public int modifierA { get; set; }
    public int valueA { get; set; }
    public int modifierB { get; set; }
    public int valueB { get; set; }
    public int modifierC { get; set; }
    public int valueC { get; set; }
    public int modifierD { get; set; }
    public int valueD { get; set; }
    public bool islock { get; set; }

    /// <summary>How many modifiers the rarity carries. The other columns hold 0.</summary>
    private int PairCount => 2 + (rarity > 1 ? 1 : 0) + (rarity > 3 ? 1 : 0);

    public static EquipmentRow Of(int uid, EquipmentData piece)
    {
        // The row needs its rarity before Pair is first called, because Pair reads PairCount from
        // the row.
        var row = new EquipmentRow
        {
            UID = uid,
            id = piece.id,
            itemId = piece.itemId,
            hero = piece.hero,
            rarity = piece.rarity,
            strength = piece.strength,
            mainAttr = piece.mainAttr,
            islock = piece.islock,
        };
        (row.modifierA, row.valueA) = Pair(0);
        (row.modifierB, row.valueB) = Pair(1);
        (row.modifierC, row.valueC) = Pair(2);
        (row.modifierD, row.valueD) = Pair(3);
        // Pairs beyond the rarity's count are dropped, so rarity 1 with four modifiers keeps two.
        // The value list must reach as far as the modifiers used, or indexing it throws.
        return row;

        (int, int) Pair(int index) =>
            index < Math.Min(row.PairCount, piece.modifier.Count)
                ? (piece.modifier[index], piece.value[index])
                : default;
    }

    public EquipmentData ToData()
    {
        // The letters must stand in the order in which Of filled them, A for index 0 to D for 3.
        int[] modifiers = [modifierA, modifierB, modifierC, modifierD];
        int[] values = [valueA, valueB, valueC, valueD];
        // The count comes from rarity alone: a rarity 4 piece stored with three modifiers comes
        // back with four, the last being 0 with value 0.
        return new(
            id,
            itemId,
            hero,
            rarity,
            strength,
            islock,
            mainAttr,
            modifiers[..PairCount],
            values[..PairCount]
        );
    }
}
