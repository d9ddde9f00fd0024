namespace Thornvale.Game;

/// <summary>Adds up attributes that grow with a level, as those of gems and curios do.</summary>
internal static class LevelBonus
{
    public static Dictionary<AttributeType, int> Sum(
        IEnumerable<(AttributeTypeAndValueAndRate Attr, int Level)> sources
    )
    {
        Dictionary<AttributeType, int> total = [];
        foreach (var (attr, level) in sources)
            total.AddOrUpdate(attr.type, attr.ValueAt(level));
        return total;
    }
}
