/*
 * Looks up a shop offer by the index in the window's data and lets the player choose how many to
 * buy. Refresh loads the offer, sets the slider's range and then redraws, while slider moves
 * redraw only the amounts through RefreshSlot. Confirming sends the offer's id and the slider's
 * count.
 */
namespace Thornvale.Game;

/// <summary>Asks how many of a shop's offer to buy.</summary>
[UI(UIType.Window)]
public sealed class BuyItemUI : WindowUI
{
    /// <summary>Keeps the slider of an unlimited offer short enough to hit a number.</summary>
    private const int LargestOrder = 999;

    private readonly ItemSlot SlotItem = new(104);
    private readonly Label textName = new("", Theme.Heading);
    private readonly Label textInfo = Paragraph("", Theme.Quiet, Fit.Center).Padded(40, 0);
    private readonly Label textAmount = new("", Theme.Strong);
    private readonly AmountSlider amount = new();
    private readonly Label textPriceName = new();
    private readonly TopSlot price = new();
    private readonly Button btnConfirm = new("购买", Theme.Primary);
    private ShopInfo info;

    private Slider slider => amount.slider;

    protected override Node Template() =>
        new Dialog("购买道具", Dialog.Narrow)
        {
            new Showcase(SlotItem, height: 140),
            textName,
            textInfo,
            new Column
            {
                textAmount,
                amount,
                new Row { textPriceName, price },
            }.AsCard(),
            btnConfirm.At(Anchor.Center),
        };

    protected internal override void Initialize()
    {
        // Calling Refresh here instead would set the count back to 1 on each move.
        slider.SetListener(RefreshSlot);
        btnConfirm.SetListener(() => player.shop.ClientBuy(info.id, slider.Value));
        btnConfirm.AddListener(() => Close());
    }

    public override void Refresh()
    {
        // The lookup overwrites info even when it fails, so the method must return before anything
        // uses it.
        if (!ShopCfg.AllItem.TryGetValue(GetIndexData(), out info))
        {
            Close();
            return;
        }

        var goods = new Item(info.item);
        textName.Text = goods.itemName;
        textInfo.Text = goods.itemTip;
        RefreshSliderRange();
        RefreshSlot(slider.Value);
    }

    private void RefreshSliderRange()
    {
        // An unlimited offer ends at what the player can afford, kept within 1 and 999: 0
        // affordable gives 1, and 5000 gives 999. A limited offer ends at its stock, whatever the
        // player can pay.
        var most = info.IsUnlimited ? Math.Clamp(Affordable(), 1, LargestOrder) : player.shop.Stock(info);
        slider.SetRange(1, most);
        slider.Value = 1;
        // A stock of 0 hides the count and the button. With just one to buy there is nothing to
        // choose, so only the slider goes.
        textAmount.Active = btnConfirm.Active = most > 0;
        amount.Active = most > 1;
    }

    /// <summary>
    /// The divisor is at least 1, so an offer with a price of 0 does not divide by zero.
    /// </summary>
    private int Affordable() => player.inventory.GetAmount(info.price.item) / Math.Max(info.price.amount, 1);

    private void RefreshSlot(int count)
    {
        SlotItem.SetData(info.item.item, Times(info.item));
        price.SetData(player.inventory.GetItem(info.price.item), Times(info.price));
        // Compares the whole price for the chosen count with what the player holds, so the
        // button's style can change as the slider moves.
        btnConfirm.Style = Theme.MainAction(player.inventory.GetAmount(info.price.item) >= Times(info.price));
        textPriceName.Text = info.price.item.itemName;
        textAmount.Text = $"购买数量：{count}";

        // Multiplies as long and then caps at int.MaxValue: 3000000 * 999 would overflow an int
        // and could turn negative, which would make the order look affordable.
        int Times(ScriptableItemAndAmount each) => int.CreateSaturating((long)each.amount * count);
    }
}
