namespace Thornvale.Game;

/// <summary>The gems and the attribute that each raises.</summary>
public static class GemCfg
{
    public static IReadOnlyDictionary<GemType, GemInfo> AllGem =>
        GameContent.Table<ScriptableGemCfg>().ByType;
}

/// <summary>The fields of <c>config/GemConfig.yaml</c>.</summary>
public sealed class ScriptableGemCfg : ConfigTable
{
    public IReadOnlyList<GemInfo> GemCfg { get; init; } = [];

    internal IReadOnlyDictionary<GemType, GemInfo> ByType => field ??= GemCfg.ToDictionary(row => row.type);

    public override void Check(ContentCheck check) => check.Unique(GemCfg, row => row.type);
}

/// <summary>A gem's picture and bonus.</summary>
public readonly record struct GemInfo(GemType type, Picture gemIcon, AttributeTypeAndValueAndRate attr)
{
    public string gemName => type.ToString();
}
