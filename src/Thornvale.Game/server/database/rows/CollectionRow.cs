/*
 * Converts a player's collection item between its table row and CollectionData, which carries no
 * UID.
 */
using SQLite;

namespace Thornvale.Game;

/// <summary>One collection item of a player.</summary>
[Table("player_collection")]
public sealed class CollectionRow
{
    /// <summary>
    /// Indexed but not unique, and there is no primary key: writing the same item twice leaves two
    /// rows.
    /// </summary>
    [Indexed]
    public int UID { get; set; }
    public int itemId { get; set; }
    public int piece { get; set; }
    public int level { get; set; }
    public bool isLock { get; set; }

    public static CollectionRow Of(int uid, int itemId, CollectionData item) =>
        new()
        {
            UID = uid,
            itemId = itemId,
            piece = item.piece,
            level = item.level,
            isLock = item.isLock,
        };

    public CollectionData ToData() => new(itemId, piece, level, isLock);
}
