/*
 * Converts a tower between TowerData and its table row, one row for each of a player's towers. The
 * caller supplies the UID and itemId on saving, and ToData returns the itemId but not the UID.
 */
using SQLite;

namespace Thornvale.Game;

/// <summary>One tower of a player.</summary>
[Table("player_tower")]
public sealed class TowerRow
{
    [Indexed]
    public int UID { get; set; }
    public int itemId { get; set; }
    public int piece { get; set; }
    public int level { get; set; }
    public bool isLock { get; set; }

    public static TowerRow Of(int uid, int itemId, TowerData tower) =>
        new()
        {
            UID = uid,
            itemId = itemId,
            piece = tower.piece,
            level = tower.level,
            isLock = tower.isLock,
        };

    public TowerData ToData() => new(itemId, piece, level, isLock);
}
