using SQLite;

namespace Thornvale.Game;

/// <summary>A notice written by the operator. The newest is every player's.</summary>
[Table("notice")]
public sealed class NoticeRow
{
    [PrimaryKey, AutoIncrement]
    public int id { get; set; }
    public string? info { get; set; }
}
