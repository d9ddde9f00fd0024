namespace Thornvale.Game;

/// <summary>The suits' set bonuses.</summary>
public static class EquipmentSuitCfg
{
    public static IReadOnlyDictionary<int, EquipmentSuit> suits =>
        GameContent.Table<ScriptableEquipmentSuitCfg>().BySuitId;
}

/// <summary>The fields of <c>config/EquipmentSuitConfig.yaml</c>.</summary>
public sealed class ScriptableEquipmentSuitCfg : ConfigTable
{
    public IReadOnlyList<EquipmentSuit> suitList { get; init; } = [];

    internal IReadOnlyDictionary<int, EquipmentSuit> BySuitId =>
        field ??= suitList.ToDictionary(row => row.suitId);

    public override void Check(ContentCheck check) => check.Unique(suitList, row => row.suitId);
}

/// <summary>The buffs of a suit worn with two pieces and with four.</summary>
public readonly record struct EquipmentSuit(
    int suitId,
    IReadOnlyList<ScriptableBuff> attr2,
    IReadOnlyList<ScriptableBuff> attr4
);
