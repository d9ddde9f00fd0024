namespace Thornvale.Game;

/// <summary>An icon with an amount beside it: a currency or a price.</summary>
public sealed class TopSlot : Row
{
    private readonly Image icon = new Image().Square(32);
    private readonly Label text = new("", Theme.Strong, Fit.End);

    /// <param name="width">Without one the cell is as wide as its text.</param>
    public TopSlot(float? width = null)
        : base(gap: 6)
    {
        this.On(Theme.Well with { Radius = 16 }).Sized(width, 32).At(Anchor.Center);
        Padding = new Insets(2, 0, 12, 0);
        Add(icon);
        Add(text.Grow(width is null ? 0 : 1));
    }

    public void SetData(Item item) => Show(item, $"{item.amount}");

    public void SetData(ScriptableItemAndAmount itemAndAmount) => SetData(new Item(itemAndAmount));

    /// <summary>What is owned of an item against what is needed.</summary>
    public void SetData(Item item, int amount) =>
        Show(item, MyUtils.TextNumberACompareB(item.amount, amount));

    private void Show(Item item, string amount) => (icon.Picture, text.Text) = (item.icon, amount);
}
