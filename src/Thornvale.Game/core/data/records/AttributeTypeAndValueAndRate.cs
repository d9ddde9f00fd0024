namespace Thornvale.Game;

/// <summary>An attribute bonus that grows with a level and, if it says so, with a buff's layers.</summary>
public readonly record struct AttributeTypeAndValueAndRate(
    AttributeType type,
    int baseValue,
    int baseLevelRate,
    bool isLayerRate
)
{
    /// <remarks>Counted wide and capped: an edited save may hold a level that would wrap it.</remarks>
    public int ValueAt(int level, int layer = 1) =>
        int.CreateSaturating((baseValue + (Int128)level * baseLevelRate) * (isLayerRate ? layer : 1));
}
