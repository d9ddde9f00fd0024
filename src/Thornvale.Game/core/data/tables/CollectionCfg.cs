namespace Thornvale.Game;

/// <summary>The collection items that dispatch missions find.</summary>
public static class CollectionCfg
{
    public static IReadOnlyList<ScriptableCollection> allCollection =>
        GameContent.Table<ScriptableCollectionCfg>().collectionCfg;
}

/// <summary>The fields of <c>config/CollectionConfig.yaml</c>.</summary>
public sealed class ScriptableCollectionCfg : ConfigTable
{
    public IReadOnlyList<ScriptableCollection> collectionCfg { get; init; } = [];
}
