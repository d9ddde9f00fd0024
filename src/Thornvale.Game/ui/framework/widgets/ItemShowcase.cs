namespace Thornvale.Game;

/// <summary>A showcase for an item cell, with the item's name under it and rays in its colour.</summary>
public sealed class ItemShowcase : Node
{
    private readonly Showcase showcase;
    private readonly Label textName = new("", Theme.Outlined with { Size = 20 });
    private readonly Sparkles sparkles = new();

    public ItemShowcase()
    {
        showcase = Add(new Showcase(new Column(gap: 4) { slot, textName }, height: 176));
        showcase.Add(sparkles);
    }

    public ItemSlot slot { get; } = new(108);

    public void SetName(string name, Color color) => (textName.Text, showcase.Glow) = (name, color);

    /// <summary>The item has just grown stronger.</summary>
    public void Celebrate()
    {
        slot.PopIn(from: 1.4f, seconds: 0.3f);
        sparkles.Burst();
    }
}
