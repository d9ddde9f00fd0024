/*
 * Lists the daily quests below a bar of activity points whose reward boxes stand at their targets.
 * Initialize creates the boxes once from the reward config, and Refresh pairs them with the same
 * config by position, so its order and count must stay the same in between.
 */
namespace Thornvale.Game;

/// <summary>The day's quests, under the bar of activity points with its reward boxes.</summary>
[UI(UIType.Window)]
public sealed class DailyQuestUI : WindowUI
{
    /// <summary>
    /// The points at which the bar is full. The boxes spread over the whole width whatever their
    /// targets, so they line up with the fill only while the last target equals this.
    /// </summary>
    private const float FullActivity = 100;

    private readonly CellGrid<DailyQuestSlot> dailyQuestGrid = new(columns: 1, () => new DailyQuestSlot());
    private readonly Row dailyQuestRewardGrid = new(gap: 0);
    private readonly List<DailyQuestRewardSlot> dailyQuestRewardSlots = [];
    private readonly Label textNumber = new("", Theme.Heading);
    private readonly Bar imgBar = new(Theme.Gold, height: 18);

    protected override Node Template() =>
        new Dialog("每日任务", help: "Help_DailyQuests")
        {
            new Row
            {
                textNumber.Sized(width: 68),
                new Node { imgBar.At(Anchor.AcrossBottom, 0, -3), dailyQuestRewardGrid }.Grow(),
                new Node().Sized(width: DailyQuestRewardSlot.Side / 2 - 10),
            }.AsCard(),
            dailyQuestGrid.InWell(),
        };

    protected internal override void Initialize()
    {
        // Each box ends a stretch of the bar that is as long as the points it takes beyond the box before.
        var reached = 0;
        foreach (var box in DailyQuestRewardCfg.Get)
        {
            // The difference serves as the growth weight. Targets of 20, 50 and 100 give weights
            // of 20, 30 and 50, which put the boxes at 20%, 50% and 100% of the width.
            dailyQuestRewardSlots.Add(
                dailyQuestRewardGrid.Add(new DailyQuestRewardSlot().Grow(box.target - reached))
            );
            reached = box.target;
        }
    }

    public override void Refresh()
    {
        var quests = player.quest;
        // False sorts before true, so unclaimed quests come first, and among them those ready to
        // complete. Take runs before the sorting and cuts by stored order.
        dailyQuestGrid.Show(
            quests
                .dailyQuestDatas.Take(DailyQuestCfg.Get.Count)
                .OrderBy(quest => quest.isGet)
                .ThenByDescending(quests.CanComplete),
            (cell, quest) => cell.SetData(quest)
        );
        foreach (var (slot, box) in dailyQuestRewardSlots.Zip(DailyQuestRewardCfg.Get))
            slot.SetData(box);

        textNumber.Text = $"活跃度\n{quests.dailyQuestProgress}";
        imgBar.Fill = quests.dailyQuestProgress / FullActivity;
    }
}
