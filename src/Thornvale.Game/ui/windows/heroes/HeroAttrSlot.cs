namespace Thornvale.Game;

/// <summary>An attribute's name and value.</summary>
public sealed class HeroAttrSlot : Label
{
    public void SetData(AttributeType type, string value) => Text = $"{type} {value}";
}
