namespace Thornvale.Game;

/// <summary>A buff whose strength is one rate, which grows with its level and, if so marked, its layers.</summary>
public abstract class RatedBuff : ScriptableBuff
{
    public int baseValue { get; init; }

    public int baseLevelRate { get; init; }

    public bool isLayerRate { get; init; }

    public int RateAt(int level) => baseValue + level * baseLevelRate;

    /// <summary>How many times the rate counts for a buff with so many layers.</summary>
    public int Stacks(int layer) => isLayerRate ? layer : 1;
}
