/*
 * Checks how the reward and level-up windows appear and close, and how the tier browsers for
 * level, sign-in and VIP rewards choose the tier to show. Outside auto play a reward opens as an
 * ordinary window; during auto play it is docked as a strip that must not hinder the player. The
 * tests reach that state by turning auto play on, starting a fight and calling ClientWin, then
 * look at IsDocked and the window stack.
 */
namespace Thornvale.Game.Tests;

public sealed class RewardWindowTests : IDisposable
{
    private static readonly RewardData gold = new(ItemId.GoldCoin, 5);

    private readonly GameRig rig = GameRig.NewPlayer();

    private static RewardUI Rewards => UIMgr.GetUI<RewardUI>()!;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ACloseActionRunsOnceWhenItsListIsReplacedOrClosed()
    {
        List<string> ran = [];
        RewardUI.ShowReward([gold, gold, gold], () => ran.Add("first"));
        RewardUI.ShowReward(gold, () => ran.Add("second"));
        // Showing a second list closes the first, so the first action has run while the second
        // still waits.
        Assert.Equal(["first"], ran);
        Assert.Single(Rewards.Descendants<ItemSlot>());

        // A click at the edge of the screen dismisses the window and runs the second action. The
        // list shown next has no action, so closing it must not run an old one again.
        rig.Click(new Vector2(5, 900));
        RewardUI.ShowReward(gold);
        UIMgr.CloseAll();
        Assert.Equal(["first", "second"], ran);
    }

    [Fact]
    public void TheEndOfALongListCanBeScrolledTo()
    {
        RewardUI.ShowReward([.. Enumerable.Repeat(gold, 120)]);
        rig.Step(0.3);

        Assert.Empty(LayoutAudit.FaultsOf(Rewards));
        Assert.True(rig.CanReach(Rewards.Descendants<ItemSlot>().Last()));
    }

    [Fact]
    public void DuringAutoPlayTheNewsLeavesTheFieldInViewAndOneClickSwitchesItOff()
    {
        rig.Click("自动");
        rig.Click("挑战");
        rig.Request(rig.Local.ClientWin);
        rig.Step(0.3);

        Assert.True(rig.Local.isInCombat);
        // Two strips are docked while the next fight is already running. Cast throws if a window
        // of another kind is on the stack.
        Assert.Equal([true, true], UIMgr.Stack.Cast<GoodNewsUI>().Select(window => window.IsDocked));

        // One click must do both: reach the toggle and clear the strips.
        rig.Click(UIMgr.GetUI<CombatHeroUI>()!.Descendants<Toggle>().Single());
        Assert.False(rig.Local.autoPlay);
        Assert.Empty(UIMgr.Stack);

        rig.Request(rig.Local.ClientWin);
        Assert.False(rig.Local.isInCombat);
        Assert.False(Rewards.IsDocked);
    }

    [Fact]
    public void AutoPlaysRewardsTakeNoClickFromAnOpenWindow()
    {
        rig.Local.autoPlay = true;
        rig.Click("挑战");
        UIMgr.Show<SettingUI>();
        rig.Request(rig.Local.ClientWin);
        Assert.True(Rewards.IsDocked);

        rig.Click("倍速：×1");
        Assert.Equal(1.5f, Time.Scale);
        // The click that changed the speed also dismissed the strip, leaving the settings window
        // open.
        Assert.IsType<SettingUI>(Assert.Single(UIMgr.Stack));
    }

    [Fact]
    public void AStripLetsAPressAlreadyOnItsWayThroughAndLeavesByItself()
    {
        rig.Local.autoPlay = true;
        rig.Click("挑战");
        rig.Request(rig.Local.ClientWin);
        rig.Step(0.3);
        var pointer = Screen.Current.Pointer;
        var onTheChestsTab = new Vector2(Screen.Size.X / 2, Screen.Size.Y - 40);
        // Proves that the strip covers the tab; without this the press below would show nothing
        // about passing through.
        Assert.NotNull(pointer.ControlAt(onTheChestsTab)?.Ancestor<RewardUI>());

        pointer.Down(onTheChestsTab);
        pointer.Up(onTheChestsTab);
        Assert.True(UIMgr.IsActive<ChestUI>());

        rig.Request(rig.Local.ClientWin);
        Assert.True(Rewards.Active);
        // Nobody touches this second strip; it goes after about three seconds.
        rig.Step(3.1);
        Assert.Empty(UIMgr.Stack);
    }

    /// <summary>
    /// Level 9 raises neither limit, so the window must not repeat those of levels 5 and 7.
    /// </summary>
    [Theory]
    [InlineData(5, true, false)]
    [InlineData(7, false, true)]
    [InlineData(9, false, false)]
    public void ALevelUpNamesTheLimitsThatRose(int level, bool lineup, bool equipment)
    {
        rig.SetLevel(level);

        Assert.True(rig.Shows($"Lv{level}"));
        Assert.Equal((lineup, equipment), (rig.Shows("上阵英雄数量"), rig.Shows("装备强化上限")));
    }

    [Theory]
    [InlineData(2, "已领取", null)]
    [InlineData(5, "领取", "请先领取3级奖励")]
    [InlineData(11, "未达成", null)]
    public void TheButtonOfAnyOtherTierLeadsBackToTheNext(int tier, string caption, string? message)
    {
        // With two tiers claimed the browser opens on 3, the next to claim. From there tier 2 is
        // one step left, 5 two steps right and 11 eight steps right. At level 10, tier 5 is
        // reached but out of turn, hence its message; tier 11 is not reached.
        rig.Server.level.rewardProgress = 2;
        rig.SetLevel(10);
        var window = UIMgr.Show<LevelRewardUI>();
        rig.Step(0.3);
        var arrows = window.Descendants<Stepper>().Single();
        for (var steps = Math.Abs(tier - 3); steps > 0; steps--)
            rig.Click(tier > 3 ? arrows.btnRight : arrows.btnLeft);
        Assert.True(rig.Shows($"{tier}级奖励"));

        rig.Click(caption);

        Assert.Equal((3, 2), (window.selectLevel, rig.Server.level.rewardProgress));
        // LastOrDefault gives null when no message was sent, which is what the rows with null
        // expect.
        Assert.Equal(message, rig.Messages.LastOrDefault());
    }

    [Theory]
    [InlineData("等级奖励", "2级奖励")]
    [InlineData("签到", "第2天")]
    [InlineData("贵宾", "需要积分：")]
    public void AClaimMovesOnToATierThatIsNotYetReached(string entrance, string nextTier)
    {
        // Brings the first VIP tier within reach. The other two entrances need no such help for
        // their first claim.
        rig.Request(() => rig.Server.purchase.vipPoints = VipRewardCfg.Get[0].targetPoint);
        rig.Click("更多");
        rig.Click(entrance);

        Assert.NotEmpty(rig.Request(() => rig.Click("领取")));
        Assert.True(rig.Shows(nextTier) && rig.Shows("未达成") && rig.Shows("领取进度 1/"));
    }

    [Fact]
    public void WithEveryTierClaimedTheBrowserStaysOnTheLast()
    {
        var days = WeekSignInCfg.Get.Count;
        rig.Request(() => rig.Server.purchase.weekSignIn = rig.Server.loginDays = days);
        var window = UIMgr.Show<WeekSignInUI>();
        rig.Step(0.3);

        // On the last day neither the right arrow nor the button of a claimed tier has anywhere to
        // lead.
        rig.Click(window.Descendants<Stepper>().Single().btnRight);
        rig.Click("已领取");

        Assert.Equal(days, window.selectDay);
    }
}
