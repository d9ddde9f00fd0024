namespace Thornvale.Game;

/// <summary>The dispatch missions.</summary>
public static class DispatchCfg
{
    public static IReadOnlyDictionary<DispatchType, Dispatch> Get =>
        GameContent.Table<ScriptableDispatchCfg>().ByType;
}

/// <summary>The fields of <c>config/DispatchConfig.yaml</c>.</summary>
public sealed class ScriptableDispatchCfg : ConfigTable
{
    public IReadOnlyList<Dispatch> DispatchCfg { get; init; } = [];

    internal IReadOnlyDictionary<DispatchType, Dispatch> ByType =>
        field ??= DispatchCfg.ToDictionary(row => row.type);

    public override void Check(ContentCheck check) => check.Unique(DispatchCfg, row => row.type);
}

/// <summary>A mission and the player level from which it is offered.</summary>
public readonly record struct Dispatch(
    DispatchType type,
    Picture icon,
    IReadOnlyList<ScriptableCollection> collections,
    int unlockLevel
);
