namespace Thornvale.Game;

/// <summary>The equipment that chests drop: one group per suit, each in the order of the slots.</summary>
public static class EquipmentCfg
{
    public static IReadOnlyList<IReadOnlyList<ScriptableEquipment>> AllEquipment =>
        GameContent.Table<ScriptableEquipmentCfg>().Groups;
}

/// <summary>The fields of <c>config/EquipmentConfig.yaml</c>.</summary>
public sealed class ScriptableEquipmentCfg : ConfigTable
{
    public IReadOnlyList<ScriptableEquipmentList> equipmentCfg { get; init; } = [];

    internal IReadOnlyList<IReadOnlyList<ScriptableEquipment>> Groups =>
        field ??= [.. equipmentCfg.Select(group => group.list)];
}

/// <summary>The pieces of one suit.</summary>
public readonly record struct ScriptableEquipmentList(IReadOnlyList<ScriptableEquipment> list);
