/*
 * Shows the advert reward and either the seconds until the next advert or the number left today.
 * The state lives in player.purchase, and the window reads it again on each frame.
 */
namespace Thornvale.Game;

/// <summary>Diamonds for an advert, a few times a day.</summary>
[UI(UIType.Window)]
public sealed class AdvertiseUI : WindowUI
{
    private readonly ItemSlot item = new(96);
    private readonly Label textAmount = new("", Theme.Strong);
    private readonly Button button = new("观看广告", Theme.Primary.Large);

    protected override Node Template() =>
        new Dialog("广告奖励", Dialog.Narrow, help: "Help_Adverts")
        {
            new Showcase(
                new Row(gap: 16) { new Image("entrances/Advert", 128), new Image("ui/ArrowRight", 36), item },
                height: 190
            ).On(Theme.Card),
            textAmount,
            button.At(Anchor.Center),
        };

    protected internal override void Initialize()
    {
        item.SetData(PlayerPurchase.adReward);
        button.SetListener(player.purchase.WatchAD);
    }

    public override void Refresh()
    {
        var purchase = player.purchase;
        var wait = purchase.clientADremainTime;
        // With adverts left, a wait of 5 shows the countdown and blocks the button, and a wait of
        // -1 shows the remaining count and frees it. With none left, the count is shown and the
        // button stays blocked whatever the wait.
        textAmount.Text =
            wait >= 0 && purchase.HasAdvertsLeft
                ? $"广告填充中：剩余{wait}秒"
                : $"今日剩余次数：{Const.maxDailyAD - purchase.dailyADCount}";
        button.Interactable = wait <= 0 && purchase.HasAdvertsLeft;
    }

    /// <summary>
    /// The wait runs down without any event here, so the window polls it.
    /// </summary>
    protected override void FrameTick() => Refresh();
}
