namespace Thornvale.Game;

/// <summary>The guided quest with its reward. It glows once the reward can be claimed.</summary>
public sealed class QuestButton : Button
{
    private static readonly Box done = Theme.Glass with { Border = Theme.Gold, BorderWidth = 2.5f };

    // The whole plate is one button: the reward is what a player reaches for to claim it.
    private readonly ItemSlot questReward = new(54) { IgnoresPointer = true };
    private readonly Label textQuest = new("", Theme.Small with { Bold = true }, Fit.Start);
    private readonly Label textHint = new("", Theme.Tiny, Fit.Start);
    private int shownId = -1;

    public QuestButton()
    {
        Padding = new Insets(7, 5, 12, 5);
        Add(
            new Row
            {
                questReward,
                new Column(gap: 0, Fit.Center) { textQuest, textHint },
            }
        );
    }

    public void SetData(PlayerQuest quests)
    {
        var quest = quests.currentQuest;
        var isDone = quests.progress >= quest.requirement;
        textQuest.Text = quests.questDescribe;
        textHint.Text = isDone ? "点击领取".AddColor(Theme.Gold) : "点击前往";
        Background = isDone ? done : Theme.Glass;
        questReward.Pulse(isDone);

        if (shownId == quests.currentId)
            return;
        shownId = quests.currentId;
        questReward.SetData(new Item(quest.rewardId, quest.rewardAmount));
        this.PopIn();
    }
}
