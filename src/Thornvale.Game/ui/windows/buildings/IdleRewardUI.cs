/*
 * Switches between a grid of buildings and a view of the rewards stored up so far. Refresh passes
 * the tab index from the window's data to the tab bar, whose event leads to OnTabChange; that
 * swaps the panels and fills only the one now showing. The time and its bar are updated per frame
 * instead, while the rewards tab is open.
 */
namespace Thornvale.Game;

/// <summary>The territory: its buildings on one tab, and what they have produced on the other.</summary>
[UI(UIType.Window)]
public sealed class IdleRewardUI : WindowUI
{
    public const int BuildingsTab = 0;
    public const int RewardsTab = 1;

    private const float PanelHeight = 560;

    /// <summary>
    /// The captions must stay in the order of BuildingsTab and RewardsTab, which index the panels
    /// too.
    /// </summary>
    private readonly TabUI tab = new("领地建筑", "挂机奖励");
    private readonly CellGrid<BuildingSlot> buildingContent = new(
        columns: 4,
        () => new BuildingSlot(),
        gap: 6
    );
    private readonly CellGrid<ItemSlot> rewardsContent = new(
        columns: 5,
        () => new ItemSlot(),
        empty: "建筑正在生产，过一会儿再来看看吧"
    );
    private readonly Label textTime = new("", Theme.Outlined);
    private readonly Bar storage = new(Theme.Green, height: 30);
    private readonly Button btnGet = new("领取", Theme.Primary.Large);
    private readonly Node[] panels;

    public IdleRewardUI()
    {
        storage.Add(textTime);
        // The rewards panel starts hidden to match the tab bar, which starts at index 0.
        panels =
        [
            new Node { new Image(Resources.Picture("ui/Village")), buildingContent.Padded(10) },
            new Column(gap: 12)
            {
                new Showcase(new Image("entrances/Idle", 110), height: 130),
                storage,
                rewardsContent.InWell().Grow(),
                btnGet.At(Anchor.Center),
            }.Hidden(),
        ];
    }

    protected override Node Template() =>
        new Dialog("领地", help: "Help_Buildings")
        {
            tab,
            new Node { panels[BuildingsTab], panels[RewardsTab] }.Sized(height: PanelHeight),
        };

    protected internal override void Initialize()
    {
        btnGet.SetListener(() => player.building.ClientGetIdleReward());
        tab.onTabChange += OnTabChange;
        Follow(player.building.buildingDic);
    }

    /// <summary>
    /// TabChange raises its event even when the index stays the same, so this also redraws a tab
    /// that is already open.
    /// </summary>
    public override void Refresh() => tab.TabChange(GetData<int>());

    protected override void FrameTick()
    {
        if (tab.selectIndex != RewardsTab)
            return;

        var building = player.building;
        textTime.Text = $"产出时长：{TimeHelper.ToHHMMSS(building.StoredTime)}";
        storage.Fill = (float)building.StoredTime / building.maxIdleTime;
    }

    private void OnTabChange(int oldIndex, int newIndex)
    {
        // Hiding has to come before showing: when both indexes are equal, the reverse order would
        // leave the panel hidden.
        panels[oldIndex].Active = false;
        panels[newIndex].Active = true;
        if (newIndex == RewardsTab)
            RefreshIdleReward();
        else
            RefreshBuilding();
    }

    private void RefreshIdleReward() =>
        rewardsContent.Show(player.building.PreviewIdleReward(), (cell, reward) => cell.SetData(reward));

    /// <summary>
    /// Sorting by type gives each building a fixed place in the grid, whatever order the config
    /// lists them in.
    /// </summary>
    private void RefreshBuilding() =>
        buildingContent.Show(BuildingCfg.AllBuilding.Values.OrderBy(info => info.type), (cell, info) =>
            cell.SetData(info)
        );
}
