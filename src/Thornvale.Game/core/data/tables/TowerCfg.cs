/*
 * Serves the towers by id, from a dictionary that the table builds from its TowerCfg list on first
 * read and then keeps.
 */
namespace Thornvale.Game;

/// <summary>The towers that can be drawn.</summary>
public static class TowerCfg
{
    public static IReadOnlyDictionary<int, ScriptableTower> AllTower =>
        GameContent.Table<ScriptableTowerCfg>().ById;
}

/// <summary>The fields of <c>config/TowerConfig.yaml</c>.</summary>
public sealed class ScriptableTowerCfg : ConfigTable
{
    public IReadOnlyList<ScriptableTower> TowerCfg { get; init; } = [];

    internal IReadOnlyDictionary<int, ScriptableTower> ById => field ??= TowerCfg.ToDictionary(row => row.id);

    /// <summary>
    /// A repeated id would make ToDictionary throw in ById.
    /// </summary>
    public override void Check(ContentCheck check) => check.Unique(TowerCfg, row => row.id);
}
