/*
 * Trades energy items or diamonds for energy, with the source kept in select and the count on the
 * slider. Choosing a source runs Refresh, which first sets the slider's range and then redraws the
 * slots and texts. Moving the slider redraws only through RefreshSlot, and FrameTick keeps the
 * countdown current. Confirming sends the source and the count.
 */
namespace Thornvale.Game;

/// <summary>Buys energy with energy items or diamonds, and counts down to what comes back by itself.</summary>
[UI(UIType.Window)]
public sealed class AddEnergyUI : WindowUI
{
    private readonly ChestSlot slotEnergy = new(104);
    private readonly ChestSlot slotDiamond = new(104);
    private readonly Label textNameEnergy = new("", Theme.Strong);
    private readonly Label textNameDiamond = new("", Theme.Strong);
    private readonly Label textTime = new("", Theme.Body, Fit.Start);
    private readonly Label textAmount = new Label().Sized(height: 48);
    private readonly AmountSlider amount = new();
    private readonly Button btnCancel = new("取消", Theme.Plain);
    private readonly Button btnConfirm = new("兑换", Theme.Primary);
    private int select = Player.EnergyFromItems;

    /// <summary>
    /// Floored at 0, because energy above the maximum would otherwise give a negative amount.
    /// </summary>
    private static int Missing => Math.Max(Player.maxEnergy - player.energy, 0);

    /// <summary>
    /// Limits only the energy bought with diamonds; RefreshSliderRange does not apply it to energy
    /// items.
    /// </summary>
    private static int AllowanceLeft => Player.dailyMaxEnergy - player.dailyEnergy;

    private Slider slider => amount.slider;

    private bool PaysDiamonds => select == Player.EnergyFromDiamonds;

    protected override Node Template() =>
        new Dialog("补充体力", Dialog.Narrow, help: "Help_Energy")
        {
            new Row(gap: 56)
            {
                new Column(gap: 6) { slotEnergy, textNameEnergy },
                new Column(gap: 6) { slotDiamond, textNameDiamond },
            }
                .On(Theme.Well)
                .Padded(14),
            new Column { textAmount, amount }.AsCard(),
            new Row { new Image("ui/Clock", 40), textTime }.Sized(height: 48),
            new Row(gap: 24) { btnCancel, btnConfirm },
        };

    protected internal override void Initialize()
    {
        // This must not call Refresh, which would put the slider back to the middle on each move.
        slider.SetListener(RefreshSlot);
        slotEnergy.SetListener(() => Choose(Player.EnergyFromItems));
        slotDiamond.SetListener(() => Choose(Player.EnergyFromDiamonds));
        btnCancel.SetListener(() => Close());
        btnConfirm.SetListener(() => player.ClientAddEnergy(select, slider.Value));
        btnConfirm.AddListener(() => Close());
    }

    public override void Refresh()
    {
        RefreshSliderRange();
        RefreshSlot(slider.Value);
    }

    protected override void FrameTick()
    {
        var next = Player.SecondsToNextEnergy;
        // The next point arrives after next seconds and each further one takes timePerEnergy. With
        // 3 missing, 300 seconds a point and 40 to go, that is 2 * 300 + 40 = 640. When nothing is
        // missing the result is not shown.
        var all = (Missing - 1) * Const.timePerEnergy + next;
        textTime.Text =
            Missing == 0
                ? "体力已满"
                : $"下次恢复：{TimeHelper.ToMMSS(next)}\n全部恢复：{TimeHelper.ToHHMMSS(all)}";
    }

    private void Choose(int source)
    {
        select = source;
        Refresh();
    }

    private void RefreshSliderRange()
    {
        // For diamonds, the smaller of today's allowance and what the player can pay for: 25
        // diamonds at 10 a point give 2, as the division drops the rest. One energy item counts as
        // one point.
        var available = PaysDiamonds
            ? Math.Min(AllowanceLeft, player.inventory.GetAmount(ItemId.Diamond) / Player.DiamondsPerEnergy)
            : player.inventory.GetAmount(ItemId.Energy);
        // The range also ends at the missing energy, so an exchange cannot be set to overfill.
        slider.SetRange(0, Math.Min(available, Missing));
        // Starts in the middle, rounded down: a maximum of 5 gives 2.
        slider.Value = slider.Max / 2;
    }

    /// <summary>
    /// Takes the count as a parameter so that it can serve as the slider's listener as well as the
    /// last step of Refresh.
    /// </summary>
    private void RefreshSlot(int count)
    {
        var potions = player.inventory.GetItem(ItemId.Energy);
        var diamonds = player.inventory.GetItem(ItemId.Diamond);
        slotEnergy.SetData(potions, isSelect: !PaysDiamonds);
        slotDiamond.SetData(diamonds, isSelect: PaysDiamonds);
        btnConfirm.Style = count > 0 ? Theme.Primary : Theme.Spent;
        textNameEnergy.Text = potions.itemName;
        textNameDiamond.Text = diamonds.itemName;
        // The diamond price is the count times DiamondsPerEnergy, while items are paid one for
        // one.
        textAmount.Text = PaysDiamonds
            ? $"{Deal(Player.DiamondsPerEnergy * count, diamonds)}\n(今日还能兑换{AllowanceLeft}点体力)"
            : Deal(count, potions);

        string Deal(int price, Item paid) => $"使用{price}{paid.itemName}兑换{count}体力";
    }
}
