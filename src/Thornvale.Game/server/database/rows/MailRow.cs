using SQLite;

namespace Thornvale.Game;

/// <summary>A mail written by the operator: for everybody, or for those who redeem a code that names it.</summary>
[Table("mail")]
public sealed class MailRow
{
    [PrimaryKey, AutoIncrement]
    public int id { get; set; }

    [Indexed]
    public bool isAll { get; set; }
    public string? title { get; set; }
    public string? info { get; set; }
    public string? items { get; set; }
    public string? startTime { get; set; }
}
