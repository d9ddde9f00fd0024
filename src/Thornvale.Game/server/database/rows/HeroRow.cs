/*
 * Converts a hero between the game's HeroData and a flat table row, in which the three skill
 * levels have a column each. UID is indexed but not unique, as a player has a row for each hero.
 */
using SQLite;

namespace Thornvale.Game;

/// <summary>One hero of a player.</summary>
[Table("player_hero")]
public sealed class HeroRow
{
    [Indexed]
    public int UID { get; set; }
    public int id { get; set; }
    public int star { get; set; }
    public int piece { get; set; }
    public int level { get; set; }
    public int skillA { get; set; }
    public int skillB { get; set; }
    public int skillC { get; set; }
    public int strength { get; set; }
    public int dexterity { get; set; }
    public int intelligence { get; set; }

    /// <summary>
    /// The skill list needs at least three entries, or the indexing throws; a fourth would not be
    /// stored.
    /// </summary>
    public static HeroRow Of(int uid, int id, HeroData hero) =>
        new()
        {
            UID = uid,
            id = id,
            star = hero.star,
            piece = hero.piece,
            level = hero.level,
            skillA = hero.skillLevel[0],
            skillB = hero.skillLevel[1],
            skillC = hero.skillLevel[2],
            strength = hero.strength,
            dexterity = hero.dexterity,
            intelligence = hero.intelligence,
        };

    /// <summary>
    /// HeroData carries neither UID nor id, so a caller that needs to know which hero this is must
    /// take the id from the row.
    /// </summary>
    public HeroData ToData() =>
        new(star, piece, level, [skillA, skillB, skillC], strength, dexterity, intelligence);
}
