namespace Thornvale.Game;

/// <summary>The random values and modifiers that gear and formations are made with.</summary>
internal static class GearRolls
{
    private const int MinPerLevel = 50;
    private const int MaxPerLevel = 100;

    /// <summary>A raw stat of a ring, a pet or a formation found at this level.</summary>
    /// <remarks>Capped, not wrapped, for a level that only an edited save holds.</remarks>
    public static int Stat(int level) =>
        Chance.Range(
            int.CreateSaturating(MinPerLevel * (long)level),
            int.CreateSaturating(MaxPerLevel * (long)level)
        );

    /// <summary>Draws different attributes by weight, each with a value, as the two lists of a record.</summary>
    public static (List<int> Types, List<int> Values) DistinctModifiers(
        IEnumerable<KeyValuePair<AttributeType, int>> weights,
        int count,
        Func<int> rollValue
    )
    {
        var candidates = weights.ToDictionary();
        List<int> types = [];
        List<int> values = [];
        while (types.Count < count)
        {
            var type = RandomHelper.WeightRandom(candidates);
            candidates.Remove(type);
            types.Add((int)type);
            values.Add(rollValue());
        }
        return (types, values);
    }
}
