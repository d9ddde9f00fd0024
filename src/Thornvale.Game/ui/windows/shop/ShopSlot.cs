/*
 * Draws one shop offer and opens the purchase window for it. SetData reads the stock once and
 * derives the tint, the stock text, the sold-out badge and the button's state from that figure, so
 * they cannot disagree.
 */
namespace Thornvale.Game;

/// <summary>One offer of the shop, with its price on its button.</summary>
public sealed class ShopSlot : Column
{
    private readonly Label textName = new("", Theme.Small with { Bold = true });
    private readonly ItemSlot item = new(76);
    private readonly Label textAmount = new("", Theme.Small with { Color = Theme.Mist });
    private readonly TopSlot price = new() { Background = null, Padding = new Insets(0, 0, 4, 0) };
    private readonly Button button = new() { Style = Theme.Secondary.Compact with { Height = 46 } };
    private readonly Label soldOut = new("已售罄", Theme.Outlined) { Rotation = -14, IgnoresPointer = true };

    public ShopSlot()
        : base(gap: 3)
    {
        this.On(Theme.Card).Padded(5, 6);
        button.Padding = button.Padding with { Left = 4, Right = 4 };
        // The price is a child of the button and has no background of its own, so it serves as the
        // button's caption.
        button.Add(price);
        Add(textName);
        Add(new Node { item, soldOut.On(Theme.Badge).Padded(10, 3).At(Anchor.Center) });
        Add(textAmount);
        Add(button);
    }

    public void SetData(ShopInfo info)
    {
        var stock = Player.localPlayer.shop.Stock(info);
        textName.Text = info.item.item.itemName;
        item.SetData(info.item.item, info.item.amount);
        item.Tint = stock > 0 ? Color.White : Color.Grey;
        price.SetData(info.price);
        // A negative stock is shown as zero: -2 of 10 reads 库存0/10. An unlimited offer shows no
        // numbers, but its button still needs a stock above zero.
        textAmount.Text = info.IsUnlimited ? "不限量" : $"库存{Math.Max(stock, 0)}/{info.dailyAmount}";
        soldOut.Active = stock <= 0;
        button.Interactable = stock > 0;
        button.SetListener(() => UIMgr.Show<BuyItemUI>(info.id));
    }
}
