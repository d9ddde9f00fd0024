using SQLite;

namespace Thornvale.Game;

/// <summary>A mail in a player's box, and whether it was read or claimed.</summary>
[Table("player_mail")]
public sealed class MailboxRow
{
    [Indexed]
    public int UID { get; set; }
    public int id { get; set; }
    public bool get { get; set; }
}
