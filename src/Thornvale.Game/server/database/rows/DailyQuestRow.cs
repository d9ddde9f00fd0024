/*
 * Keeps six daily quests in numbered column pairs of one row per player, and converts them to and
 * from a list. A quest's number is not stored; it is the position of its columns.
 */
using SQLite;

namespace Thornvale.Game;

/// <summary>A player's six quests of the day.</summary>
[Table("player_dailyQuest")]
public sealed class DailyQuestRow
{
    [PrimaryKey]
    public int UID { get; set; }
    public int dailyQuestProgress { get; set; }
    public int dailyQuestReward { get; set; }
    public int quest0 { get; set; }
    public bool get0 { get; set; }
    public int quest1 { get; set; }
    public bool get1 { get; set; }
    public int quest2 { get; set; }
    public bool get2 { get; set; }
    public int quest3 { get; set; }
    public bool get3 { get; set; }
    public int quest4 { get; set; }
    public bool get4 { get; set; }
    public int quest5 { get; set; }
    public bool get5 { get; set; }

    [Ignore]
    public IReadOnlyList<DailyQuestData> Quests
    {
        // The first argument must equal the column number, as nothing else tells the reader which
        // quest it is.
        get =>
            [
                new(0, quest0, get0),
                new(1, quest1, get1),
                new(2, quest2, get2),
                new(3, quest3, get3),
                new(4, quest4, get4),
                new(5, quest5, get5),
            ];
        // Position decides, and the entry's own number is discarded: a quest numbered 3 at index 0
        // goes to quest0 and reads back as 0.
        init
        {
            (_, quest0, get0) = value.ElementAtOrDefault(0);
            (_, quest1, get1) = value.ElementAtOrDefault(1);
            (_, quest2, get2) = value.ElementAtOrDefault(2);
            (_, quest3, get3) = value.ElementAtOrDefault(3);
            (_, quest4, get4) = value.ElementAtOrDefault(4);
            (_, quest5, get5) = value.ElementAtOrDefault(5);
        }
    }
}
