/*
 * Stores a player's building levels as fourteen columns, and offers them to other code as one
 * list. Types and Levels are matched by position alone, so an enum value added without a column
 * and a list entry leaves Types longer than Levels.
 */
using SQLite;

namespace Thornvale.Game;

/// <summary>The levels of a player's buildings, numbered as <see cref="BuildingType"/> is.</summary>
[Table("player_building")]
public sealed class BuildingRow
{
    /// <summary>The building of each of the <see cref="Levels"/>.</summary>
    public static readonly IReadOnlyList<BuildingType> Types =
    [
        .. Enum.GetValues<BuildingType>().Where(type => type > 0),
    ];

    /// <summary>
    /// As the primary key it allows one row per player, so RowTable's insert replaces the whole
    /// row, dailyReward included.
    /// </summary>
    [PrimaryKey]
    public int UID { get; set; }
    public bool dailyReward { get; set; }
    public int build1 { get; set; }
    public int build2 { get; set; }
    public int build3 { get; set; }
    public int build4 { get; set; }
    public int build5 { get; set; }
    public int build6 { get; set; }
    public int build7 { get; set; }
    public int build8 { get; set; }
    public int build9 { get; set; }
    public int build10 { get; set; }
    public int build11 { get; set; }
    public int build12 { get; set; }
    public int build13 { get; set; }
    public int build14 { get; set; }

    /// <summary>
    /// Without this the mapping would take the list for a column, and RowColumn has no case for its
    /// type.
    /// </summary>
    [Ignore]
    public IReadOnlyList<int> Levels
    {
        // Builds a new list at each call, with buildN at index N - 1, so build3 is at index 2.
        get =>
            [
                build1,
                build2,
                build3,
                build4,
                build5,
                build6,
                build7,
                build8,
                build9,
                build10,
                build11,
                build12,
                build13,
                build14,
            ];
        init
        {
            // A list that is too short leaves 0 in the remaining columns, and entries past the
            // fourteenth are not stored.
            build1 = value.ElementAtOrDefault(0);
            build2 = value.ElementAtOrDefault(1);
            build3 = value.ElementAtOrDefault(2);
            build4 = value.ElementAtOrDefault(3);
            build5 = value.ElementAtOrDefault(4);
            build6 = value.ElementAtOrDefault(5);
            build7 = value.ElementAtOrDefault(6);
            build8 = value.ElementAtOrDefault(7);
            build9 = value.ElementAtOrDefault(8);
            build10 = value.ElementAtOrDefault(9);
            build11 = value.ElementAtOrDefault(10);
            build12 = value.ElementAtOrDefault(11);
            build13 = value.ElementAtOrDefault(12);
            build14 = value.ElementAtOrDefault(13);
        }
    }
}
