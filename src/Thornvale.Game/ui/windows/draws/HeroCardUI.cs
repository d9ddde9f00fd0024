/*
 * Offers the hero draw and the weapon draw under two tabs and plays the reveal of the results.
 * Refresh goes through the tab bar, and OnTabChange fills the slots, poster, wishes and buttons
 * from the banner of the chosen tab. ShowReward takes the codes of the drawn cards, swaps
 * beginPanel for resultPanel and runs the card table's reveal. When that ends, btnEnd appears and
 * leads back to beginPanel.
 */
namespace Thornvale.Game;

/// <summary>Draws hero and weapon cards, and reveals what was drawn.</summary>
[UI(UIType.Window)]
public sealed class HeroCardUI : WindowUI
{
    private const float PageHeight = 576;
    private const int ManyDraws = 10;

    private readonly TabUI tab = new("英雄召唤", "武器召唤");
    private readonly TopSlot slot1 = new(150);
    private readonly TopSlot slot2 = new(150);
    private readonly Column beginPanel = new(gap: 12);
    private readonly DrawPoster poster = new();
    private readonly WishPanel wishes = new();
    private readonly PricedButton btnOne = new("召唤1次", Theme.Secondary.Large);
    private readonly PricedButton btnTen = new($"召唤{ManyDraws}次", Theme.Primary.Large);
    private readonly Stage resultPanel = new(PageHeight);
    private readonly CardTable cardGrid = new();
    private readonly Button btnEnd = new("确认", Theme.Primary);

    private Job? reveal;

    public void ShowReward(IReadOnlyList<int> cardList)
    {
        if (!IsLive)
            return;

        tab.Refresh();
        // Two reveals would deal and turn cards on the same table, so the older one is stopped
        // first.
        reveal?.Cancel();
        (beginPanel.Active, resultPanel.Active, btnEnd.Active) = (false, true, false);
        reveal = Run(cardGrid.Reveal(cardList)).Then(() => btnEnd.Active = true);
    }

    public override void Refresh() => tab.Refresh();

    /// <summary>The player cannot leave in the middle of a reveal, but a lost connection closes it all the same.</summary>
    public override void Close(bool destroy = false)
    {
        // Before the first draw reveal is null, which counts as not running, so the window closes
        // freely.
        if (destroy || reveal is not { IsRunning: true })
            base.Close(destroy);
    }

    protected internal override void Initialize()
    {
        player.hero.LoadWishList();
        player.weapon.LoadWishList();
        Follow(player.inventory.items);
        tab.onTabChange += OnTabChange;
        btnEnd.SetListener(() => (beginPanel.Active, resultPanel.Active) = (true, false));
    }

    protected override Node Template()
    {
        beginPanel.Add(poster);
        beginPanel.Add(wishes);
        beginPanel.Add(new Row(gap: 20) { btnOne.Grow(), btnTen.Grow() }.Padded(20, 0));
        resultPanel.Add(cardGrid.Sized(height: 500).At(Anchor.AcrossTop, 0, 6));
        resultPanel.Add(btnEnd.Sized(200).At(Anchor.Bottom, 0, -16));
        return new Dialog("召唤", help: "Help_Draws")
        {
            new Row(gap: 16) { slot1, slot2 },
            new Label($"道具不足时，每次用{Const.DrawCardConsume}钻石代替", Theme.Quiet),
            tab,
            new Node { beginPanel, resultPanel.Hidden() }.Sized(height: PageHeight),
        };
    }

    private void OnTabChange(int oldIndex, int newIndex)
    {
        // The tab's index serves as the banner's type: 0 is DrawBanner.Heroes and 1 is
        // DrawBanner.Weapons. The order of the tab names must keep to that.
        var banner = DrawBanner.Of(newIndex);
        var ticket = banner.Rules.Ticket;
        slot1.SetData(player.inventory.GetItem(ItemId.Diamond));
        slot2.SetData(player.inventory.GetItem(ticket));
        poster.SetData(banner);
        wishes.SetData(newIndex);
        // Both actions capture this banner, so they have to be set again on a tab change, or the
        // buttons would go on drawing from the other pool.
        btnOne.Offer(() => banner.Draw(1), new RewardData(ticket, 1));
        btnTen.Offer(() => banner.Draw(ManyDraws), new RewardData(ticket, ManyDraws));
    }
}
