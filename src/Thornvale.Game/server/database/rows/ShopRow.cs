using SQLite;

namespace Thornvale.Game;

/// <summary>How much of one offer a player has bought today.</summary>
[Table("player_shop")]
public sealed class ShopRow
{
    [Indexed]
    public int UID { get; set; }
    public int shopId { get; set; }
    public int amount { get; set; }
}
