/*
 * Turns the configured weight lists into dictionaries from attribute to weight. The static class
 * forwards to the table that Table fetches, and the table converts each list through ByType on
 * first read and keeps the result. Main attributes and pets have several lists, told apart by
 * position, so their order in the YAML matters, while the other three kinds have a single list.
 */
namespace Thornvale.Game;

/// <summary>The weights by which attributes are rolled for equipment, rings, pets and formations.</summary>
public static class ModifierCfg
{
    /// <summary>The main attributes of equipment, by <see cref="EquipmentType"/>.</summary>
    public static IReadOnlyList<IReadOnlyDictionary<AttributeType, int>> mainAttribute => Table.MainWeights;

    public static IReadOnlyDictionary<AttributeType, int> modifierAttribute => Table.EquipmentWeights;

    public static IReadOnlyDictionary<AttributeType, int> ringModifierAttribute => Table.RingWeights;

    /// <summary>For a pet's first modifier, then for its second.</summary>
    public static IReadOnlyList<IReadOnlyDictionary<AttributeType, int>> petAttribute => Table.PetWeights;

    public static IReadOnlyDictionary<AttributeType, int> formationModifierAttribute =>
        Table.FormationWeights;

    private static ScriptableModifierCfg Table => GameContent.Table<ScriptableModifierCfg>();
}

/// <summary>The fields of <c>config/ModifierConfig.yaml</c>.</summary>
public sealed class ScriptableModifierCfg : ConfigTable
{
    public IReadOnlyList<AttributeTypeAndWeightList> mainModofierCfg { get; init; } = [];

    /// <summary>
    /// The default wraps an empty list because a default struct would hold a null one, on which
    /// ByType would throw.
    /// </summary>
    public AttributeTypeAndWeightList modofierCfg { get; init; } = new([]);

    public AttributeTypeAndWeightList ringModofierCfg { get; init; } = new([]);

    public IReadOnlyList<AttributeTypeAndWeightList> petModofierCfg { get; init; } = [];

    public AttributeTypeAndWeightList formationModofierCfg { get; init; } = new([]);

    /// <summary>
    /// The index is the number of the slot: the first list, index 0, serves 躯干 and the last, index
    /// 3, serves 脚部.
    /// </summary>
    internal IReadOnlyList<IReadOnlyDictionary<AttributeType, int>> MainWeights =>
        field ??= [.. mainModofierCfg.Select(rows => rows.ByType())];

    internal IReadOnlyDictionary<AttributeType, int> EquipmentWeights => field ??= modofierCfg.ByType();

    internal IReadOnlyDictionary<AttributeType, int> RingWeights => field ??= ringModofierCfg.ByType();

    internal IReadOnlyList<IReadOnlyDictionary<AttributeType, int>> PetWeights =>
        field ??= [.. petModofierCfg.Select(rows => rows.ByType())];

    internal IReadOnlyDictionary<AttributeType, int> FormationWeights =>
        field ??= formationModofierCfg.ByType();

    public override void Check(ContentCheck check)
    {
        AttributeTypeAndWeightList[] lists =
        [
            .. mainModofierCfg,
            modofierCfg,
            ringModofierCfg,
            .. petModofierCfg,
            formationModofierCfg,
        ];
        // Types must be unique within one list, since ByType would throw on a repeated one; the
        // same attribute may stand in several lists.
        foreach (var rows in lists)
            check.Unique(rows.list, row => row.type);
        // EquipmentType has four members, so four lists are needed; a new slot calls for a new
        // list.
        check.That(
            mainModofierCfg.Count == Enum.GetValues<EquipmentType>().Length,
            "mainModofierCfg needs one list for each equipment slot"
        );
        // The pattern asks for at least two lists: one fails, three pass.
        check.That(
            petModofierCfg is [_, _, ..],
            "petModofierCfg needs a list for each of a pet's two modifiers"
        );
    }
}

/// <summary>The attributes that one roll chooses among.</summary>
public readonly record struct AttributeTypeAndWeightList(IReadOnlyList<AttributeTypeAndWeight> list)
{
    internal Dictionary<AttributeType, int> ByType() => list.ToDictionary(row => row.type, row => row.weight);
}

/// <summary>An attribute and how often it is rolled.</summary>
public readonly record struct AttributeTypeAndWeight(AttributeType type, int weight) : IWeight;
