namespace Thornvale.Game;

/// <summary>An attribute bonus that grows with a level and, if it says so, with a buff's layers.</summary>
public readonly record struct AttributeTypeAndValueAndRate(
    AttributeType type,
    int baseValue,
    int baseLevelRate,
    bool isLayerRate
)
{
    public int ValueAt(int level, int layer = 1) =>
        (baseValue + level * baseLevelRate) * (isLayerRate ? layer : 1);
}
