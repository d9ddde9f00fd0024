/*
 * Looks up career rows through an index built once on the loaded table, so callers need not search
 * the list.
 */
namespace Thornvale.Game;

/// <summary>The careers' icons.</summary>
public static class CareerCfg
{
    public static IReadOnlyDictionary<Career, CareerInfo> Get =>
        GameContent.Table<ScriptableCareerCfg>().ByCareer;
}

/// <summary>The fields of <c>config/CareerConfig.yaml</c>.</summary>
public sealed class ScriptableCareerCfg : ConfigTable
{
    public IReadOnlyList<CareerInfo> CareerCfg { get; init; } = [];

    /// <summary>
    /// Needs one row per career at most, since ToDictionary throws on a repeat.
    /// </summary>
    internal IReadOnlyDictionary<Career, CareerInfo> ByCareer =>
        field ??= CareerCfg.ToDictionary(row => row.career);

    public override void Check(ContentCheck check) => check.Unique(CareerCfg, row => row.career);
}

/// <summary>A career's icon.</summary>
public readonly record struct CareerInfo(Career career, Picture Icon);
