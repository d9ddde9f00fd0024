/*
 * Spreads the cleared levels of ten scenes over the columns of one row per player and joins them
 * again as a list, in which the index is the scene's number.
 */
using SQLite;

namespace Thornvale.Game;

/// <summary>The highest level that a player has cleared in each scene.</summary>
[Table("player_sceneInfo")]
public sealed class SceneRow
{
    [PrimaryKey]
    public int UID { get; set; }
    public int scene0 { get; set; }
    public int scene1 { get; set; }
    public int scene2 { get; set; }
    public int scene3 { get; set; }
    public int scene4 { get; set; }
    public int scene5 { get; set; }
    public int scene6 { get; set; }
    public int scene7 { get; set; }
    public int scene8 { get; set; }
    public int scene9 { get; set; }

    /// <summary>
    /// Not a column itself; the ten properties above are what is stored.
    /// </summary>
    [Ignore]
    public IReadOnlyList<int> Levels
    {
        // A new list of ten on each read, whatever the length of the one that was set.
        get => [scene0, scene1, scene2, scene3, scene4, scene5, scene6, scene7, scene8, scene9];
        // A shorter list leaves the remaining scenes at 0: [5, 3] sets scene0 to 5, scene1 to 3
        // and the others to 0. Entries after the tenth are dropped.
        init
        {
            scene0 = value.ElementAtOrDefault(0);
            scene1 = value.ElementAtOrDefault(1);
            scene2 = value.ElementAtOrDefault(2);
            scene3 = value.ElementAtOrDefault(3);
            scene4 = value.ElementAtOrDefault(4);
            scene5 = value.ElementAtOrDefault(5);
            scene6 = value.ElementAtOrDefault(6);
            scene7 = value.ElementAtOrDefault(7);
            scene8 = value.ElementAtOrDefault(8);
            scene9 = value.ElementAtOrDefault(9);
        }
    }
}
