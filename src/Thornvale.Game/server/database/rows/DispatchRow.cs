/*
 * Keeps five dispatch slots as column triples of one row per player, and converts them to and from
 * a list. StoredPresent reads Slots to find when missions started and, as Slots can be set only
 * while a row is created, writes changed slots through a new row that copies the other columns one
 * by one. A column added here must be copied there too.
 */
using SQLite;

namespace Thornvale.Game;

/// <summary>A player's five dispatch slots.</summary>
[Table("player_dispatch")]
public sealed class DispatchRow
{
    [PrimaryKey]
    public int UID { get; set; }
    public int dispatchCount { get; set; }
    public int pointCount { get; set; }
    public int refreshCount { get; set; }
    public int type1 { get; set; }
    public int rarity1 { get; set; }
    /// <summary>
    /// Unix time in seconds, as in the other slots; StoredPresent subtracts the slot's time from it
    /// to get the start.
    /// </summary>
    public int endTime1 { get; set; }
    public int type2 { get; set; }
    public int rarity2 { get; set; }
    public int endTime2 { get; set; }
    public int type3 { get; set; }
    public int rarity3 { get; set; }
    public int endTime3 { get; set; }
    public int type4 { get; set; }
    public int rarity4 { get; set; }
    public int endTime4 { get; set; }
    public int type5 { get; set; }
    public int rarity5 { get; set; }
    public int endTime5 { get; set; }

    [Ignore]
    public IReadOnlyList<DispatchData> Slots
    {
        get =>
            [
                new((DispatchType)type1, rarity1, endTime1),
                new((DispatchType)type2, rarity2, endTime2),
                new((DispatchType)type3, rarity3, endTime3),
                new((DispatchType)type4, rarity4, endTime4),
                new((DispatchType)type5, rarity5, endTime5),
            ];
        init
        {
            (type1, rarity1, endTime1) = Columns(value.ElementAtOrDefault(0));
            (type2, rarity2, endTime2) = Columns(value.ElementAtOrDefault(1));
            (type3, rarity3, endTime3) = Columns(value.ElementAtOrDefault(2));
            (type4, rarity4, endTime4) = Columns(value.ElementAtOrDefault(3));
            (type5, rarity5, endTime5) = Columns(value.ElementAtOrDefault(4));
        }
    }

    /// <summary>
    /// Casts the enum to the int its column holds; the getter casts it back.
    /// </summary>
    private static (int, int, int) Columns(DispatchData slot) => ((int)slot.type, slot.rarity, slot.endTime);
}
