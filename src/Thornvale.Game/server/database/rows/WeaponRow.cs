/*
 * Converts a weapon between WeaponData and its table row, one row for each of a player's weapons.
 * The caller supplies the UID and itemId on saving; ToData passes the itemId on and leaves the
 * owner to the caller.
 */
using SQLite;

namespace Thornvale.Game;

/// <summary>One weapon of a player.</summary>
[Table("player_weapon")]
public sealed class WeaponRow
{
    [Indexed]
    public int UID { get; set; }
    public int itemId { get; set; }
    public int star { get; set; }
    public int piece { get; set; }
    public int level { get; set; }
    public int hero { get; set; }

    public static WeaponRow Of(int uid, int itemId, WeaponData weapon) =>
        new()
        {
            UID = uid,
            itemId = itemId,
            star = weapon.star,
            piece = weapon.piece,
            level = weapon.level,
            hero = weapon.hero,
        };

    public WeaponData ToData() => new(itemId, star, piece, level, hero);
}
