/*
 * Presents the card named in the window's data with its price and diamond bonus. Refresh reads the
 * gift type and fills the window, or closes it when that card is not for sale. The confirm button
 * sends the purchase and closes the window.
 */
namespace Thornvale.Game;

/// <summary>Offers the month card or the forever card.</summary>
[UI(UIType.Window)]
public sealed class BuyGiftUI : WindowUI
{
    private readonly ItemSlot SlotItem = new(132);
    private readonly Label textName = new("", Theme.Heading);
    private readonly Label textInfo = Paragraph(align: Fit.Center);
    private readonly Label textBonus = new("", Theme.Body with { Color = Theme.Good });
    private readonly TopSlot price = new();
    private readonly Button btnConfirm = new("购买", Theme.Primary);
    /// <summary>
    /// Set by Refresh and read by the button's listener at the click, so the card bought is the one
    /// last shown.
    /// </summary>
    private GiftType gift;

    protected override Node Template() =>
        new Dialog("购买礼包", Dialog.Narrow)
        {
            new Showcase(SlotItem),
            textName,
            new Column { textInfo, textBonus }.AsCard(),
            price,
            btnConfirm.At(Anchor.Center),
        };

    protected internal override void Initialize()
    {
        btnConfirm.SetListener(() => player.purchase.ClientBuyCard(gift));
        btnConfirm.AddListener(() => Close());
    }

    public override void Refresh()
    {
        gift = GetData<GiftType>();
        // Checked on each Refresh, so the window also closes if the card stops being for sale
        // while it is open.
        if (PlayerPurchase.IsForSale(gift))
            SetData(GiftPackCfg.Get[gift]);
        else
            Close();
    }

    private void SetData(GiftPack info)
    {
        SlotItem.SetData(info.icon);
        textName.Text = info.giftName;
        textInfo.Text = info.giftInfo;
        // The bonus grows with the price: at a rate of 10, a price of 30 gives 300 diamonds.
        textBonus.Text = $"购买后立得{PlayerPurchase.CardDiamondRate * info.price.amount}钻石";
        price.SetData(player.inventory.GetItem(info.price.itemId), info.price.amount);
        // Affordability changes only the look of the button here.
        btnConfirm.Style = Theme.MainAction(player.inventory.IsEnough(info.price));
    }
}
