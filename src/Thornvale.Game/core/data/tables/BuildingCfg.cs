/*
 * Serves building rows by type from a table that GameContent loads on first use and keeps. Each
 * access goes through GameContent.Table, which throws while any content problem is on record.
 */
namespace Thornvale.Game;

/// <summary>The territory's buildings.</summary>
public static class BuildingCfg
{
    public static IReadOnlyDictionary<BuildingType, BuildingInfo> AllBuilding =>
        GameContent.Table<ScriptableBuildingCfg>().ByType;
}

/// <summary>The fields of <c>config/BuildingConfig.yaml</c>.</summary>
public sealed class ScriptableBuildingCfg : ConfigTable
{
    public IReadOnlyList<BuildingInfo> BuildingCfg { get; init; } = [];

    /// <summary>
    /// Built once; a repeated type would make ToDictionary throw, and Check looks for that.
    /// </summary>
    internal IReadOnlyDictionary<BuildingType, BuildingInfo> ByType =>
        field ??= BuildingCfg.ToDictionary(row => row.type);

    public override void Check(ContentCheck check) => check.Unique(BuildingCfg, row => row.type);
}

/// <summary>A building's picture and highest level.</summary>
public readonly record struct BuildingInfo(BuildingType type, Picture buildingIcon, int maxLevel)
{
    public string buildingName => type.ToString();
}
