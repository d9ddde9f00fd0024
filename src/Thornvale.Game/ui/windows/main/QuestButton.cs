/*
 * Presents the current quest as one large button with its reward, title and hint line. SetData
 * compares progress with the requirement and picks one of three hints: claim now, go to another
 * tab, or, when the quest's own tab is showing, the steps from Directions. Title, hint, background
 * and pulse are renewed on each call, while the reward cell and entry animation wait for a change
 * of quest id.
 */
namespace Thornvale.Game;

/// <summary>
/// The guided quest with its reward. On the tab where the quest is done it says what to press there, and it
/// glows once the reward can be claimed.
/// </summary>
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

    public void SetData(PlayerQuest quests, int shownTab)
    {
        var quest = quests.currentQuest;
        var isDone = quests.progress >= quest.requirement;
        textQuest.Text = quests.questDescribe;
        textHint.Text =
            isDone ? "点击领取".AddColor(Theme.Gold)
            : PlayerQuest.TabOf(quest.type) == shownTab ? Directions(quest.type).AddColor(Theme.Cream)
            : "点击前往";
        Background = isDone ? done : Theme.Glass;
        questReward.Pulse(isDone);

        // Refilling the slot and popping in on each progress update would replay the animation, so
        // both run only for a new id. The initial -1 lets the first quest through.
        if (shownId == quests.currentId)
            return;
        shownId = quests.currentId;
        questReward.SetData(new Item(quest.rewardId, quest.rewardAmount));
        this.PopIn();
    }

    /// <summary>
    /// Arms are tried in order: quests with their own screen first, then a stage in another scene,
    /// then too little energy. What remains gets the plain challenge hint.
    /// </summary>
    private static string Directions(QuestType type) =>
        type switch
        {
            QuestType.召唤英雄 => "点击下方的【召唤】",
            QuestType.召唤武器 => "【召唤】→【武器召唤】",
            QuestType.升级英雄 => "选择英雄 →【升级】",
            QuestType.上阵英雄 => "点击【布阵】，英雄不够就先【召唤】",
            QuestType.穿戴装备 => "选择英雄 → 左侧的空格 →【装备】",
            QuestType.穿戴武器 => "选择英雄 → 右侧的武器格 →【装备】",
            QuestType.升级武器 => "选择英雄 → 右侧的武器 →【强化】",
            QuestType.开启宝箱 or QuestType.获得装备 => "选择一种宝箱并开启",
            QuestType.强化装备 => "【背包】→ 选择装备 →【强化】",
            QuestType.分解装备 => "【背包】→【批量分解】",
            QuestType.升级建筑 => "【建筑】→ 选择带箭头的建筑",
            QuestType.派遣任务 => "点击下方的【派遣】",
            QuestType.挑战领主 => "点击下方的【领主】",
            _ when IsAboutAnotherScene(type) => "先在【地图】中前往该地",
            _ when Player.localPlayer.energy < Const.perLevelConsumeEnergy => "体力不足，点击顶栏的【+】补充",
            _ => "点击下方的【挑战】",
        };

    /// <summary>
    /// The offset from 通关草原 is compared with the scene number, so the enum must list these quests
    /// in scene order. 通关草原 gives 0 and matches scene 0.
    /// </summary>
    private static bool IsAboutAnotherScene(QuestType type) =>
        type <= QuestType.通关雪原 && type - QuestType.通关草原 != Player.localPlayer.currentScene;
}
