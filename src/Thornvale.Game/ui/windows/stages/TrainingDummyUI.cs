/*
 * Offers the fight against the training dummy on one tab and the damage ranking on the other.
 * Initialize subscribes ShowTab to the tab control, and Refresh only refreshes that control, so
 * the contents are redrawn when it raises onTabChange.
 */
namespace Thornvale.Game;

/// <summary>The day's fight against the training dummy, and the ranking of the damage dealt to it.</summary>
[UI(UIType.Window)]
public sealed class TrainingDummyUI : WindowUI
{
    private const int PlayTab = 0;

    private readonly TabUI tabs = new("挑战", "排行榜");
    private readonly Column playPanel = new(gap: 10);
    private readonly Node rankPanel = new();
    private readonly Label textDamage = new("", Theme.Title);
    private readonly Label dailtCount = new("", Theme.Strong);
    private readonly Label expBouns = new("", Theme.Body with { Color = Theme.Good });
    private readonly Button btnPlay = new("挑战", Theme.Primary.Large);
    private readonly Button btnDummy = new() { new Sunburst("monsters/Dummy", side: 200, reach: 260) };
    private readonly CellGrid<TrainingDummyRankSlot> rankGrid = new(
        columns: 1,
        () => new TrainingDummyRankSlot(),
        empty: "今天还没有人上榜，去挑战木桩吧",
        gap: 6
    );

    public override void Refresh() => tabs.Refresh();

    protected override Node Template()
    {
        playPanel.Add(
            new Column(justify: Fit.Center) { btnDummy, textDamage, expBouns }
                .On(Theme.Well)
                .Grow()
        );
        playPanel.Add(dailtCount);
        playPanel.Add(btnPlay.At(Anchor.Center));
        rankPanel.Add(rankGrid.InWell());
        return new Dialog("训练木桩", help: "Help_Dummy")
        {
            tabs,
            new Node { playPanel, rankPanel }.Sized(height: 490),
        };
    }

    protected internal override void Initialize()
    {
        tabs.onTabChange += (_, tab) => ShowTab(tab);
        // Shows the dummy at the player's own level, which is also the level that the fight is
        // started with.
        btnDummy.SetListener(() =>
            MonsterInfoUI.ShowMonsterInfo(TrainingDummyMgr.mosnter, player.level.current)
        );
        btnPlay.SetListener(() =>
        {
            // This mode passes scene 0 instead of the player's current scene, and there is no
            // level to choose.
            player.ClientStartLevel(LevelType.打桩模式, currentScene: 0, player.level.current);
            Close();
        });
    }

    private void ShowTab(int tab)
    {
        // Both panels are filled whichever tab is open; the tab decides only which of them is
        // visible.
        var today = player.trainingDummyData;
        (playPanel.Active, rankPanel.Active) = (tab == PlayTab, tab != PlayTab);
        textDamage.Text = $"今日总伤害\n{today.allDamage}";
        dailtCount.Text = $"剩余挑战次数：{Const.dailyTrainingDummy - today.dailyCount}";
        // Changes the look only; the button's listener is the same with no fights left.
        btnPlay.Style = Theme.MainAction(player.HasDummyFightLeft);
        // The stored bonus is in tenths of a percent: 25 reads 2.5%. Dividing by a float keeps the
        // decimal.
        expBouns.Text = $"冒险团声望加成：{today.expBouns / 10f:F1}%";
        // A null ranking counts as an empty one, so the grid can show its empty text. The index
        // passed on starts at 0, as the row expects.
        rankGrid.Show(today.damageRankList ?? [], (row, entry, index) => row.SetData(index, entry));
    }
}
