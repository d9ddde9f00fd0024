using Thornvale.Game.Match3;

namespace Thornvale.Game;

/// <summary>The screen that a player lives on: the top bar, what floats over the field, and the tabs.</summary>
[UI(UIType.Main)]
public sealed class MainUI : BaseUI
{
    public const int AdventureTab = 0;
    public const int HeroesTab = 1;
    public const int ChestsTab = 2;
    public const int TerritoryTab = 3;
    public const int MoreTab = 4;

    private readonly MainUITabSlot[] tabSlots =
    [
        new(typeof(SceneUI), "冒险", "tabs/Adventure"),
        new(typeof(HeroUI), "英雄", "tabs/Heroes"),
        new(typeof(ChestUI), "宝箱", "tabs/Chests"),
        new(typeof(TerritoryUI), "领地", "tabs/Territory", Entrances.Territory),
        new(typeof(EntranceUI), "更多", "tabs/More", Entrances.More),
    ];

    private readonly Column topUI = new Column(gap: 0).At(Anchor.AcrossTop);
    private readonly TopBar topBar = new();
    private readonly QuestButton btnQuest = new();
    private readonly LordBar lordBar = new LordBar().Hidden();
    private readonly DamageStatistic damageStatistic = new();
    private readonly IdleRewardButton btnIdleReward = new();
    private bool boardWasShown;

    public int activeTabIndex { get; private set; }

    public Match3Panel match3 { get; } = new Match3Panel().Hidden();

    public void ShowLevelUpUI() => UIMgr.Show<PlayerLevelUpUI>();

    /// <summary>Showing the tab that is already active shows its panel afresh.</summary>
    public void ShowTab(int tabIndex)
    {
        foreach (var (index, tab) in tabSlots.Index())
            tab.IsChosen = index == tabIndex;
        UIMgr.Close(tabSlots[activeTabIndex].panel.Name);
        UIMgr.Show(tabSlots[tabIndex].panel);
        activeTabIndex = tabIndex;
    }

    /// <summary>Moves the top bar clear of a notch; a negative height lowers it.</summary>
    public void PlaceTopUI(float height) => topUI.Offset = new Vector2(0, -height);

    public override void Refresh()
    {
        RefreshExp();
        RefreshEnergy();
        topBar.RefreshTopSlot(player.inventory);
        // A pearl arrives after the clear that asked for it.
        if (match3.Active)
            RefreshMatch3(0);
    }

    public void RefreshExp() => topBar.RefreshExp(player.level);

    public void RefreshEnergy() => topBar.RefreshEnergy(player.energy);

    /// <summary>Adds the points of a cleared piece to the board's score.</summary>
    public void RefreshMatch3(int point) =>
        match3.SetData(
            Match3Mgr.I.match3Point += point,
            player.gem.dailyGem,
            player.inventory.GetItem(ItemId.Pearl)
        );

    protected override Node Template()
    {
        var tabBar = new Row(gap: 2).On(new Box(Theme.Night)).Padded(4).Sized(height: TabPanel.TabBarHeight);
        foreach (var tab in tabSlots)
            tabBar.Add(tab.Grow());

        topUI.Add(topBar);
        topUI.Add(
            new Node
            {
                btnQuest.At(Anchor.TopLeft),
                lordBar.At(Anchor.TopLeft),
                btnIdleReward.At(Anchor.TopRight),
            }.Padded(6, 8)
        );
        // Beside the heroes, where it hides none of the monsters coming down the field.
        damageStatistic.At(Anchor.BottomLeft, 4, -TabPanel.TabBarHeight - TabPanel.UsualHeight - 6);
        return new Node { damageStatistic, topUI, tabBar.At(Anchor.AcrossBottom), match3 };
    }

    protected internal override void Initialize()
    {
        PlaceTopUI(SavedSettings.GetFloat(SettingKeys.TopUIY));
        foreach (var (index, tab) in tabSlots.Index())
            tab.SetListener(() => ShowTab(index));
        ShowTab(AdventureTab);
        btnQuest.SetListener(player.quest.ClientCompleteQuest);
        btnIdleReward.SetListener(() => UIMgr.Show<IdleRewardUI>(IdleRewardUI.RewardsTab));
        Follow(player.inventory.items);
    }

    protected override void FrameTick()
    {
        btnQuest.Active = !player.isInCombat && player.quest.HasQuest;
        if (btnQuest.Active)
            btnQuest.SetData(player.quest, activeTabIndex);

        damageStatistic.Active = player.isInCombat;
        if (damageStatistic.Active)
            damageStatistic.SetData(player.hero.battleHero);

        lordBar.SetData(MonsterPool.I.GetBoss(out var lord) ? lord : null);

        btnIdleReward.SetData(player.building.clientIdleTime, player.building.maxIdleTime);
        topBar.RefreshEnergyTime(player.energy);
        RefreshRedPoint();
        MakeRoomForBoard();
    }

    /// <summary>The match-3 board lies where the tab panels do, so they stand aside until it is left.</summary>
    private void MakeRoomForBoard()
    {
        if (match3.Active)
        {
            UIMgr.Close(tabSlots[activeTabIndex].panel.Name);
            // A fight can go on behind the board, and its panels share this layer.
            if (Parent?.Children[^1] != this)
                MoveTo(^1);
        }
        else if (boardWasShown)
        {
            MoveTo(0);
            ShowTab(activeTabIndex);
        }
        boardWasShown = match3.Active;
    }

    /// <summary>These two counts change with the clock and with counters that announce nothing.</summary>
    private static void RefreshRedPoint()
    {
        RedpointMgr.Refresh(RedpointType.dailyQuest);
        RedpointMgr.Refresh(RedpointType.dispatch);
    }
}
