namespace Thornvale.Game;

/// <summary>One modifier of a skill.</summary>
/// <param name="isLayer">Given by a buff, it counts once for each of the buff's layers.</param>
public readonly record struct SkillPlus(SkillPlusType type, int value, bool isLayer = false)
{
    public SkillPlus AtLayers(int layer) => isLayer ? this with { value = value * layer } : this;
}
