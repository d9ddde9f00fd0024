/*
 * Plays the main screen as a new player: tabs and level locks, energy and idle timers, quests,
 * chests, and the change between stage and battle panels. The tests click captions or alter server
 * state inside rig.Request, then compare what is shown with Local, Server and the window stack.
 * Each test has its own rig, released in Dispose. ReachLevel clears away the level-up window, so
 * that checks on the stack see what the test itself opened.
 */
namespace Thornvale.Game.Tests;

public sealed class MainScreenTests : IDisposable
{
    private readonly GameRig rig = GameRig.NewPlayer();

    private static MainUI Main => UIMgr.GetUI<MainUI>()!;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Energy returns every 360 seconds. At 330 seconds 30 remain; at exactly 360 a new wait of
    /// 06:00 begins instead of showing zero. An amount above the cap, such as 250 of 240, counts as
    /// full.
    /// </summary>
    [Theory]
    [InlineData(239, 330, "下次恢复：00:30")]
    [InlineData(239, 360, "下次恢复：06:00")]
    [InlineData(250, 330, "体力已满")]
    public void EnergyCountsDownToTheNextSixMinuteMark(int energy, int secondsPastTheHour, string expected)
    {
        rig.Skip(TimeSpan.FromSeconds(secondsPastTheHour));
        rig.Step();
        // Energy is set after the clock has moved, so a recovery during the skip cannot change the
        // amount checked.
        rig.Request(() => rig.Server.energy = energy);

        Assert.True(rig.Shows($"{energy}/240"));
        Assert.True(rig.Shows(expected));
    }

    [Fact]
    public void TheIdleTimerIsFullOnlyPastItsMaximum()
    {
        var building = rig.Local.building;
        // This lands exactly on the maximum, where the timer still shows the time. The step of 1.1
        // seconds below carries it past.
        rig.Skip(TimeSpan.FromSeconds(building.maxIdleTime - building.clientIdleTime));
        rig.Settle();
        Assert.True(rig.Shows(TimeHelper.ToHHMMSS(building.maxIdleTime)));

        rig.Step(1.1);
        Assert.True(rig.Shows("奖励已满"));
    }

    [Fact]
    public void TheQuestButtonClaimsAFinishedQuestAndLeadsToTheNext()
    {
        rig.Request(() => rig.Server.sceneLevel[0] = 1);
        rig.Click("点击领取");
        Assert.Equal(1, rig.Server.quest.currentId);

        rig.Click("点击前往");
        Assert.True(UIMgr.IsActive<ChestUI>());
        Assert.False(UIMgr.IsActive<SceneUI>());
        Assert.True(rig.Shows("选择一种宝箱"));

        // Quest ids count from 0, so an id equal to Count lies one past the last quest and no
        // button is left to show.
        rig.Request(() => rig.Server.quest.currentId = QuestCfg.Get.Count);
        Assert.Empty(rig.Shown<QuestButton>());
    }

    [Fact]
    public void EveryEntranceOpensAtItsLevelAndNotBefore()
    {
        // Each entrance is paired with its tab, because its caption can be clicked just while that
        // tab is shown.
        var entrances = Entrances
            .Territory.Select(entrance => (entrance, tab: MainUI.TerritoryTab))
            .Concat(Entrances.More.Select(entrance => (entrance, tab: MainUI.MoreTab)));
        foreach (var (entrance, tab) in entrances)
        {
            Main.ShowTab(tab);
            // An entrance of level 1 has no lower level at which it could be locked, so its
            // refusal is not checked.
            if (entrance.level > 1)
            {
                ReachLevel(entrance.level - 1);
                rig.Click(entrance.name);
                Assert.Empty(UIMgr.Stack);
                Assert.Equal($"{entrance.level}级后开启{entrance.name}", rig.Messages[^1]);
            }
            ReachLevel(entrance.level);
            rig.Click(entrance.name);
            Assert.IsType(entrance.ui, Assert.Single(UIMgr.Stack));
            UIMgr.Stack[0].Close();
        }
    }

    [Fact]
    public void ThePetPickersShortcutIsLockedWithTheEntrance()
    {
        HeroPetUI.ShowHeroPet(rig.Local.hero.battleHero[0]);
        rig.Click("孵化宠物");

        Assert.Equal("8级后开启宠物", rig.Messages[^1]);
        Assert.False(UIMgr.IsActive<PetUI>());
    }

    [Fact]
    public void ATabCountsOnlyWhatWaitsBehindOpenEntrances()
    {
        var curio = CollectionCfg.allCollection[0].id;
        // The curio is put in place while the entrance is still locked, so the later change of the
        // badge comes from the level alone.
        rig.Request(() =>
            rig.Server.collection.collectionDic[curio] = new CollectionData(curio, 999, 1, false)
        );
        var badge = rig.Shown<MainUITabSlot>()
            .Single(tab => tab.panel == typeof(TerritoryUI))
            .Descendants<Label>()
            .Last();

        Assert.False(badge.IsLive);
        ReachLevel(Entrances.Of<CollectionUI>().level);
        Assert.True(badge.IsLive);
    }

    [Fact]
    public void TheChosenChestOpensAndShutsWhenItsRewardsAreDismissed()
    {
        rig.Give(ItemId.Chest_3, 3);
        rig.Click("宝箱");
        var chest = rig.Shown<ChestFigure>().Single();

        rig.Click("开启1个");
        Assert.Equal(("暂无该宝箱", 0), (rig.Messages[^1], chest.Openness));

        rig.Click(rig.Shown<ChestSlot>().ElementAt(3));
        // With three chests in stock, the button for ten opens three.
        rig.Click("开启10个");
        rig.Step(0.5);
        Assert.Equal((3, 1), (rig.Server.chest.chestCount, chest.Openness));

        rig.Click("确认");
        rig.Step(0.5);
        Assert.Equal(0, chest.Openness);
    }

    [Fact]
    public void AFullChestMeterBuysAChest()
    {
        // Read before the purchase, since the price of the next chest may differ; the last check
        // reads it afresh.
        var price = rig.Local.chest.requireCoin;
        rig.Request(() => rig.Server.chest.coin = price + 5);
        rig.Click("宝箱");
        // The meter holds 5 more than the price, yet the shortfall in the caption stops at 0.
        // Those 5 stay for the next chest.
        rig.Click("还差0积分领取青铜宝箱");

        Assert.Equal(1, rig.Local.inventory.GetAmount(ItemId.Chest_1));
        Assert.True(rig.Shows($"5/{rig.Local.chest.requireCoin}"));
    }

    [Fact]
    public void TheBattlePanelStandsInForTheStagePanelUntilTheRetreat()
    {
        rig.Click("自动");
        rig.Click("挑战");
        Assert.True(rig.Shows("剩余敌人:4"));
        Assert.Empty(rig.Shown<QuestButton>());

        rig.Click("宝箱");
        Assert.False(UIMgr.IsActive<CombatHeroUI>());
        rig.Click("冒险");
        rig.Click("撤退");

        Assert.False(rig.Local.isInCombat);
        Assert.True(rig.Local.autoPlay);
        Assert.True(UIMgr.IsActive<SceneUI>());
        // A retreat leaves the energy at its maximum and, as checked above, auto play switched on.
        Assert.Equal(Player.maxEnergy, rig.Server.energy);
    }

    [Fact]
    public void TheDamageStatisticRanksTheHeroesByTheirShares()
    {
        // The damage exceeds the range of int. Percentages are shares of the total, 3 of 4 billion
        // being 75%, while the bars below are measured against the highest hero, so 1 of 3 billion
        // fills a third.
        long[] damage = [1_000_000_000, 0, 3_000_000_000];
        List<Hero> heroes =
        [
            .. damage.Select(dealt => new Hero(HeroCfg.heroDic[1].definition) { damageDealt = dealt }),
        ];
        var statistic = new DamageStatistic();

        statistic.SetData(heroes);

        Assert.Equal(
            ["3000000000 75%", "1000000000 25%", "0 0%"],
            statistic.Descendants<Label>().Select(label => label.Text)
        );
        Assert.Equal([1, 1 / 3f, 0], statistic.Descendants<Bar>().Select(bar => bar.Fill));
    }

    [Fact]
    public void TabPanelsStandAsideForTheMatch3Board()
    {
        rig.Click("领地");
        rig.Request(() => Main.match3.Active = true);
        Assert.False(UIMgr.IsActive<TerritoryUI>());

        // Leaving the board brings back the tab that was open before it.
        rig.Click("退出");
        Assert.True(UIMgr.IsActive<TerritoryUI>());
    }

    [Fact]
    public void LosingTheServerInMidFightLeavesNothingOfTheGameBehind()
    {
        var windows = OpenEveryTabAndAutoPlay();
        // Waits for monsters, so that the server is lost while fighters are really on the field.
        rig.StepUntil(() => MonsterPool.I.currentMonster.Count > 0);

        rig.Manager.StopServer();
        rig.Step(2);
        Assert.Contains("网络连接中断，请重试", rig.Messages);
        Assert.IsType<LoginUI>(Assert.Single(Screen.Current.Descendants<BaseUI>()));
        Assert.DoesNotContain(Scene.Root.Descendants<Entity>(), fighter => fighter.IsLive);

        rig.Manager.StartServer(ServerMode.Host);
        rig.LogIn();
        rig.Click("挑战");
        rig.StepUntil(UIMgr.IsActive<RewardUI>);
        // The count of 2 is one win from before the loss and one after it, so progress outlives
        // the restart, whereas auto play does not.
        Assert.Equal((2, false), (rig.Server.playNormalCount, rig.Local.autoPlay));

        // A subscription that was left over would keep its window alive.
        GC.Collect();
        Assert.Empty(windows.Select(window => window.Target).OfType<BaseUI>());
    }

    /// <summary>
    /// Opens each tab once, wins one fight with auto play on and returns weak references to the
    /// windows. The strong references stay within this method, so the caller's collection is not
    /// held up by them.
    /// </summary>
    private List<WeakReference> OpenEveryTabAndAutoPlay()
    {
        foreach (var caption in new[] { "英雄", "宝箱", "领地", "更多", "冒险", "自动", "挑战" })
            rig.Click(caption);
        rig.Request(rig.Local.ClientWin);
        return [.. Screen.Current.Descendants<BaseUI>().Select(window => new WeakReference(window))];
    }

    /// <summary>
    /// Sets the level and closes the window that announces it, which would otherwise be counted on
    /// the stack.
    /// </summary>
    private void ReachLevel(int level)
    {
        rig.SetLevel(level);
        UIMgr.Close<PlayerLevelUpUI>();
    }
}
