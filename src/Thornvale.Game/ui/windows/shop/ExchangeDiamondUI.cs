/*
 * Previews and starts an exchange of premium diamonds for diamonds. Refresh first takes the
 * slider's range from the inventory, then redraws both item cells, the text and the confirm button
 * through RefreshSlot, which is also the slider's listener. The confirm button reads the slider at
 * the moment of the press, so it sends the amount chosen last.
 */
namespace Thornvale.Game;

/// <summary>Turns premium diamonds into diamonds.</summary>
[UI(UIType.Window)]
public sealed class ExchangeDiamondUI : WindowUI
{
    private readonly ItemSlot slotPrice = new(96);
    private readonly ItemSlot SlotItem = new(96);
    private readonly Label textAmount = new Label().Sized(height: 72);
    private readonly AmountSlider amount = new();
    private readonly Button btnCancel = new("取消", Theme.Plain);
    private readonly Button btnConfirm = new("兑换", Theme.Primary);

    private Slider slider => amount.slider;

    protected override Node Template() =>
        new Dialog("兑换钻石", Dialog.Narrow, help: "Help_Exchange")
        {
            new Showcase(
                new Row(gap: 20) { slotPrice, new Image("ui/ArrowRight", 40), SlotItem },
                height: 150
            )
            {
                Glow = Theme.Blue,
            },
            new Column { textAmount, amount }.AsCard(),
            new Row(gap: 24) { btnCancel, btnConfirm },
        };

    protected internal override void Initialize()
    {
        slider.SetListener(RefreshSlot);
        btnCancel.SetListener(() => Close());
        btnConfirm.SetListener(() => player.purchase.ClientExchangeDiamond(slider.Value));
        // Added as a second listener, so one press both sends the exchange and closes the window.
        btnConfirm.AddListener(() => Close());
    }

    public override void Refresh()
    {
        // The range comes first because it moves the slider, and RefreshSlot has to be given the
        // value that results.
        RefreshSliderRange();
        RefreshSlot(slider.Value);
    }

    private void RefreshSliderRange()
    {
        slider.SetRange(0, player.inventory.GetAmount(ItemId.PremiumDiamon));
        // Integer division rounds down: 7 held starts at 3, while 1 or 0 starts at 0.
        slider.Value = slider.Max / 2;
    }

    private void RefreshSlot(int count)
    {
        // A result too large for int becomes int.MaxValue instead of wrapping to a wrong or
        // negative count.
        var diamonds = int.CreateSaturating(player.purchase.ExchangeAmount(count));
        slotPrice.SetData(new Item(ItemId.PremiumDiamon, count));
        SlotItem.SetData(new Item(ItemId.Diamond, diamonds));
        btnConfirm.Style = count > 0 ? Theme.Primary : Theme.Spent;
        textAmount.Text =
            $"兑换数量{MyUtils.TextNumberA2B(count, diamonds)}\n{player.purchase.RemainExDiamond(count)}";
    }
}
