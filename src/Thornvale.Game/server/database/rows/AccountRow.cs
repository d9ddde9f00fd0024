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

    /// <summary>The end of the operator's ban, while it lasts. A text that does not read as a date bans no one.</summary>
    public DateTime? BannedUntil()
    {
        if (TimeHelper.TryParseStringToDateTime(banned, out var end))
            return Clock.InstantOf(end) > Clock.Present ? end : null;
        if (!string.IsNullOrWhiteSpace(banned))
            Log.Warning(
                $"Player {UID} is let in: the ban '{banned}' is not a date of the form {TimeHelper.Pattern}."
            );
        return null;
    }
}
