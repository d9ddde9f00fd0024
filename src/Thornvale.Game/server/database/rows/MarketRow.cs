using SQLite;

namespace Thornvale.Game;

/// <summary>The reserves of one market pool.</summary>
[Table("market")]
public sealed class MarketRow
{
    [PrimaryKey]
    public int id { get; set; }
    public long itemX { get; set; }
    public long itemY { get; set; }
}
