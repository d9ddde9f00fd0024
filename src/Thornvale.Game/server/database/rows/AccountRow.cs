using SQLite;

namespace Thornvale.Game;

/// <summary>A store account. Its UID is the player's id everywhere.</summary>
[Table("account")]
public sealed class AccountRow
{
    [PrimaryKey, AutoIncrement]
    public int UID { get; set; }
    public string? TapName { get; set; }

    [Indexed(Unique = true)]
    public string? TapOpenid { get; set; }

    [Indexed(Unique = true)]
    public string? TapUnionid { get; set; }
    public string? banned { get; set; }
    public string? created { get; set; }

    /// <summary>The end of the operator's ban, while it lasts.</summary>
    public DateTime? BannedUntil() =>
        TimeHelper.TryParseStringToDateTime(banned, out var end) && end > Clock.Now ? end : null;
}
