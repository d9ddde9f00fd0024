namespace Thornvale.Game;

/// <summary>An item cell with a line of text under it.</summary>
public sealed class CaptionedSlot : Column
{
    public CaptionedSlot(float size = ItemSlot.Regular)
        : base(gap: 2)
    {
        slot = Add(new ItemSlot(size));
        caption = Add(new Label("", Theme.OutlinedSmall).Sized(height: Theme.OutlinedSmall.LineHeight));
    }

    public ItemSlot slot { get; }

    public Label caption { get; }
}
