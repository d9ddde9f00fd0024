/*
 * Draws one gift card from its configuration and the local player's purchase state. The
 * constructor builds the fixed layout in the card's accent colour, and SetData fills it. SetData
 * can run again on the same slot, since it sets the texts, button states and listeners anew.
 */
namespace Thornvale.Game;

/// <summary>One card: its daily gift, the button that claims it and, until it is owned, the one that buys it.</summary>
public sealed class GiftPackSlot : Row
{
    private const int GiftsInARow = 3;

    private readonly Image image = new Image().Square(104);
    private readonly Label textName;
    private readonly Label textState = new("", Theme.Quiet, Fit.Start);
    private readonly CellGrid<ItemSlot> gifts = new(GiftsInARow, () => new ItemSlot(ItemSlot.Small), gap: 6);
    private readonly Button button = new("", Theme.Positive.Compact);
    private readonly Button btnBuy = new("购买", Theme.Secondary.Compact);

    public GiftPackSlot(Color accent)
        : base(gap: 12)
    {
        this.On(Theme.Card with { Border = accent, BorderWidth = 2 }).Padded(12);
        // Created here because its colour is the constructor's accent, which a field initializer
        // cannot read.
        textName = new Label("", Theme.Heading with { Color = accent }, Fit.Start);
        Add(new Showcase(image, height: 128) { Glow = accent }.Sized(width: 128));
        Add(new Column(gap: 6, Fit.Center) { textName, textState, gifts }.Grow());
        Add(new Column(justify: Fit.End) { btnBuy, button });
    }

    public void SetData(GiftPack info)
    {
        var purchase = Player.localPlayer.purchase;
        // monthCard is both the proof of ownership and the number of claims left: at 5 the line
        // reads 还可领取5次, at 0 the card counts as not owned. The default case covers the free card,
        // which is owned from the start and so hides the buy button.
        var (owned, claimed, state) = info.type switch
        {
            GiftType.MonthCard => (
                purchase.monthCard > 0,
                purchase.monthGet,
                $"还可领取{purchase.monthCard}次"
            ),
            GiftType.ForeverCard => (purchase.foreverCard > 0, purchase.foreverGet, "永久有效"),
            _ => (true, purchase.freeGet, "每天免费领取"),
        };

        image.Picture = info.icon;
        textName.Text = info.giftName;
        textState.Text = owned ? state : "购买后每天可领取";
        gifts.Show(info.rewards, (cell, reward) => cell.SetData(reward));
        button.Caption = claimed ? "已领取" : "领取";
        // CanClaimCard alone decides whether the claim button works; the claimed flag only picks
        // its caption.
        button.Interactable = purchase.CanClaimCard(info.type);
        button.SetListener(() => purchase.ClientGetCardReward(info.type));
        btnBuy.Active = !owned;
        btnBuy.SetListener(() => UIMgr.Show<BuyGiftUI>(info.type));
    }
}
