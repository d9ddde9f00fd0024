/*
 * Covers the draw window: the reveal of the cards, closing or losing the connection in the middle
 * of it, and the wish lists. The constructor gives tickets and opens the window from the main
 * screen, so tests begin on the hero banner. A draw is paid for and settled before its cards turn,
 * which is why much here steps time until 确认 appears, the sign that the reveal is over. Wishes
 * live in Local and in SavedSettings.
 */
namespace Thornvale.Game.Tests;

public sealed class DrawWindowTests : PlayerTest
{
    public DrawWindowTests()
    {
        Rig.Give(Gain(ItemId.HeroCard, 20), Gain(ItemId.WeaponCard, 20));
        Rig.Click("英雄");
        Rig.Click("召唤");
    }

    private static HeroCardUI Window => UIMgr.GetUI<HeroCardUI>()!;

    private int CardsFaceUp => Rig.Shown<HeroCardSlot>().Count(card => card.IsFaceUp);

    [Theory]
    [InlineData("英雄召唤", ItemId.HeroCard, "莉芙")]
    [InlineData("武器召唤", ItemId.WeaponCard, "逐风长弓")]
    public void TenCardsAreTurnedOneByOneAndHoldTheWindowOpen(string tab, ItemId ticket, string firstCard)
    {
        Rig.Click(tab);
        Rig.Click("召唤10次");
        var clicked = Time.Now - 0.2;
        // The tickets are spent while all ten cards still lie face down.
        Assert.Equal(10, Server.inventory.GetAmount(ticket));
        Assert.Equal((10, 0), (Rig.Shown<HeroCardSlot>().Count(), CardsFaceUp));

        // This click must not close the window; the cards go on turning and 确认 still comes.
        ClickClose();
        Rig.StepUntil(() => CardsFaceUp > 0);
        Assert.Equal(1, CardsFaceUp);
        // Ordinal order puts 新 before both card names, so the labels' order on the card does not
        // matter.
        Assert.Equal(
            ["新", firstCard],
            TextsOf(Rig.Shown<HeroCardSlot>().First()).Order(StringComparer.Ordinal)
        );

        Rig.StepUntil(() => Rig.Shows("确认"));
        Assert.InRange(Time.Now - clicked, 1.5, 1.6);
        Assert.Equal(10, CardsFaceUp);

        Rig.Click("确认");
        Assert.True(Rig.Shows("当前进度（10/50）"));
        ClickClose();
        Assert.False(Window.Active);
    }

    [Fact]
    public void CardsClosedWhileTurningLieFlatAfterwardsAndTheNextDrawStartsFaceDown()
    {
        Rig.Click("召唤10次");
        Rig.StepUntil(() => Rig.Shows("确认"));
        ClickClose();
        Rig.Step(1);
        Rig.Click("召唤");
        Assert.Equal(10, CardsFaceUp);
        // A card caught in mid-turn would be narrower than its frame; after reopening, all images
        // must have their full width again.
        Assert.All(
            Rig.Shown<HeroCardSlot>()
                .SelectMany(card => card.Descendants<Image>())
                .Where(image => image.IsLive),
            image => Assert.Equal(image.Frame.Width, image.Bounds.Width, tolerance: 0.1)
        );

        Rig.Click("确认");
        Rig.Click("召唤1次");
        Assert.False(Assert.Single(Rig.Shown<HeroCardSlot>()).IsFaceUp);
    }

    [Fact]
    public void ALostConnectionClosesTheWindowInTheMiddleOfAReveal()
    {
        // Held from before, as Window looks the instance up anew and could not return the
        // destroyed one.
        var window = Window;
        Rig.Click("召唤10次");

        Rig.Reconnect();

        Assert.True(window.IsDestroyed);
        Assert.Empty(UIMgr.Stack);
    }

    [Fact]
    public void ResultsThatFindTheWindowHiddenAreNotShown()
    {
        Local.hero.ClientDrawHeroCard(10);
        // The request is on its way, but its answer is only delivered by Settle, when the window
        // is already hidden. The draw still counts, as the progress of 10 shows.
        Window.Close();
        Rig.Settle();

        Rig.Click("召唤");
        Assert.Empty(Rig.Shown<HeroCardSlot>());
        Assert.True(Rig.Shows("当前进度（10/50）"));
        ClickClose();
        Assert.False(Window.Active);
    }

    [Fact]
    public void WishesOpenAtFiftyDrawsAndKeepTheOrderChosen()
    {
        // One short of the threshold: the wish list is refused now and opens after a single draw.
        Server.hero.cardAll = 49;
        Rig.Settle();
        Rig.Click("许愿单");
        Assert.Equal("累计召唤50次英雄后开启许愿单", Rig.Messages[^1]);
        Rig.Click("召唤1次");
        Rig.StepUntil(() => Rig.Shows("确认"));
        Rig.Click("确认");

        Rig.Click("许愿单");
        // Three wishes fit. 青岚, 伊莎 and 烬牙 fill the list, 奥蕾 finds no room, the second click on 伊莎
        // takes her out, and 莉芙 gets the freed place at the end.
        foreach (var name in new[] { "青岚", "伊莎", "烬牙", "奥蕾", "伊莎", "莉芙" })
            Rig.ClickAbove(name);
        Rig.Click("保存");

        Assert.Equal(["青岚", "烬牙", "莉芙"], Rig.Shown<HeroCardSlot>().SelectMany(TextsOf));
        Assert.Equal([9, 12, 2], Local.hero.wishList);
        Rig.Click("武器召唤");
        Assert.True(Rig.Shows("当前进度（0/50）"));
    }

    [Fact]
    public void ASavedListThatTheEditorCouldNotHaveMadeShowsWhatItCanAndStaysAsItIs()
    {
        // The unknown 999 keeps one of three places, so 9 and 12 are shown and 2 is cut off. The
        // list is full, so neither click in the editor adds anything, and saving writes the first
        // three back.
        OpenDrawsWithSavedWishes("[999,9,12,2]");
        Assert.Equal(["青岚", "烬牙"], Rig.Shown<HeroCardSlot>().SelectMany(TextsOf));

        Rig.Click("许愿单");
        Rig.ClickAbove("伊莎");
        Rig.ClickAbove("莉芙");
        Rig.Click("保存");

        Assert.Equal([999, 9, 12], Local.hero.wishList);
        Assert.Equal("[999,9,12]", SavedSettings.GetString("HeroWishList"));
    }

    [Fact]
    public void WishesOutsideThePoolAreDroppedFromTheirOwnSlotsAndMakeRoom()
    {
        // A gold hero first, then a silver hero and an id that names no card: a slot drops its own wish.
        OpenDrawsWithSavedWishes("[9,1,999]");

        // All three places are taken, so the first click on 伊莎 adds nothing. Each click on 不在卡池
        // drops one wish, and then she fits in behind 9.
        Rig.Click("许愿单");
        Rig.ClickAbove("伊莎");
        Rig.Click("不在卡池");
        Rig.Click("不在卡池");
        Assert.False(Rig.Shows("不在卡池"));
        Rig.ClickAbove("伊莎");
        Rig.Click("保存");

        Assert.Equal([9, 7], Local.hero.wishList);
        Assert.Equal("[9,7]", SavedSettings.GetString("HeroWishList"));
    }

    [Fact]
    public void WishesBeingEditedSurviveALostConnection()
    {
        WishUI.ShowWish(DrawBanner.Weapons);
        // 保存 is never clicked; the choice must outlast the connection without it, and must land in
        // the weapons' list rather than the heroes'.
        Rig.ClickAbove("引魂灯");

        Rig.Reconnect();
        UIMgr.Show<HeroCardUI>();

        Assert.Equal([(int)ItemId.Weapon_11], Local.weapon.wishList);
        Assert.Empty(Local.hero.wishList);
    }

    private static IEnumerable<string> TextsOf(Node node) =>
        node.Descendants<Label>().Where(label => label.IsLive).Select(label => label.Text);

    /// <summary>
    /// The last close button shown belongs to the window opened on top.
    /// </summary>
    private void ClickClose() => Rig.Click(Rig.Shown<UICloseButton>().Last());

    /// <summary>Opens the draw window on a list saved earlier, once the wishes are open.</summary>
    private void OpenDrawsWithSavedWishes(string saved)
    {
        SavedSettings.Set("HeroWishList", saved);
        Server.hero.cardAll = DrawBanner.DrawsForWishes;
        // As the draw window does when it is made.
        Local.hero.LoadWishList();
        // The constructor left the window open, so it is closed and entered again to draw the list
        // just loaded.
        ClickClose();
        Rig.Click("召唤");
    }
}
