/*
 * Keeps a player's gems in one row, with a gem and an exp column for each slot, and offers them to
 * the rest of the game as a list. A gem's type is not stored: its position in the list stands for
 * it, both on writing and on reading.
 */
using SQLite;

namespace Thornvale.Game;

/// <summary>A player's seven gems, numbered as <see cref="GemType"/> is.</summary>
[Table("player_gem")]
public sealed class GemRow
{
    [PrimaryKey]
    public int UID { get; set; }
    public int dailyGem { get; set; }
    public int dailyBattle { get; set; }
    public int gem0 { get; set; }
    public int exp0 { get; set; }
    public int gem1 { get; set; }
    public int exp1 { get; set; }
    public int gem2 { get; set; }
    public int exp2 { get; set; }
    public int gem3 { get; set; }
    public int exp3 { get; set; }
    public int gem4 { get; set; }
    public int exp4 { get; set; }
    public int gem5 { get; set; }
    public int exp5 { get; set; }
    public int gem6 { get; set; }
    public int exp6 { get; set; }

    /// <summary>
    /// The list is only a view of the columns above, so it is kept out of the table.
    /// </summary>
    [Ignore]
    public IReadOnlyList<GemData> Gems
    {
        // Builds a new list on each read; replacing an element of it does not change the row.
        get =>
            [
                new((GemType)0, gem0, exp0),
                new((GemType)1, gem1, exp1),
                new((GemType)2, gem2, exp2),
                new((GemType)3, gem3, exp3),
                new((GemType)4, gem4, exp4),
                new((GemType)5, gem5, exp5),
                new((GemType)6, gem6, exp6),
            ];
        // The type inside each element is discarded, so the list must be in GemType order: a gem
        // of type 3 at index 0 would land in gem0 and come back as type 0. Elements after index 6
        // are dropped.
        init
        {
            (_, gem0, exp0) = value.ElementAtOrDefault(0);
            (_, gem1, exp1) = value.ElementAtOrDefault(1);
            (_, gem2, exp2) = value.ElementAtOrDefault(2);
            (_, gem3, exp3) = value.ElementAtOrDefault(3);
            (_, gem4, exp4) = value.ElementAtOrDefault(4);
            (_, gem5, exp5) = value.ElementAtOrDefault(5);
            (_, gem6, exp6) = value.ElementAtOrDefault(6);
        }
    }
}
