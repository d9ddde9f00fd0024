using SQLite;

namespace Thornvale.Game;

/// <summary>How much of one item a player holds.</summary>
[Table("player_inventory")]
public sealed class InventoryRow
{
    [Indexed]
    public int UID { get; set; }
    public int id { get; set; }
    public int amount { get; set; }
}
