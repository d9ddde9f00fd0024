namespace Thornvale.Game;

/// <summary>A buff that changes attributes.</summary>
public class AttrBuff : ScriptableBuff
{
    public IReadOnlyList<AttributeTypeAndValueAndRate> attrs { get; init; } = [];
}
