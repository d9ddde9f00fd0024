/*
 * Draws one selectable item as a button; SetData must run again after a change of item, amount or
 * selection, since nothing here watches for it.
 */
namespace Thornvale.Game;

/// <summary>One of several items to choose from, with the amount owned.</summary>
public sealed class ChestSlot : Button
{
    private static readonly Box Normal = Theme.Card;
    private static readonly Box Select = Theme.Chosen with { BorderWidth = 3 };

    private readonly Image chestIcon;
    private readonly Label textAmount;

    public ChestSlot(float size = 74)
    {
        this.Square(size);
        // The icon takes four fifths of the cell in whole units: 74 gives 59.
        chestIcon = Add(new Image().Square(MathF.Round(size * 0.8f)).At(Anchor.Center, y: -3));
        textAmount = Add(new AmountTag(size).At(Anchor.BottomRight, -4, -4));
    }

    public void SetData(Item item, bool isSelect)
    {
        Background = isSelect ? Select : Normal;
        chestIcon.Picture = item.icon;
        textAmount.Text = $"{item.amount}";
        // An item with none owned keeps its "0", but dimmed.
        textAmount.Style = textAmount.Style with { Color = item.amount > 0 ? Theme.Cream : Theme.Mist };
    }
}
