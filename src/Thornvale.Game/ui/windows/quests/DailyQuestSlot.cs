/*
 * Draws one daily quest as a row with its icon, progress bar, activity points and state. SetData
 * may be called again with a different quest, so it overwrites all that depends on the quest,
 * including the button's listener. Progress and the right to complete come from the player's quest
 * component, while the claimed mark comes from the record itself.
 */
namespace Thornvale.Game;

/// <summary>One daily quest: how far it is, and the activity points it gives.</summary>
public sealed class DailyQuestSlot : Row
{
    private readonly Image icon = new Image().Square(56);
    private readonly Label textName = new("", Theme.Strong, Fit.Start);
    private readonly Bar imgBar = new(Theme.DeepBlue);
    private readonly Label textBar = new("", Theme.OutlinedSmall);
    private readonly Label textNumber = new("", Theme.Outlined);
    private readonly Button btnComplete = new("完成", Theme.Positive.Compact);
    private readonly Label underWay = new("进行中", Theme.Quiet);
    private readonly Image done = new("ui/Check", 40);

    public DailyQuestSlot()
        : base(gap: 10)
    {
        this.On(Theme.Card).Padded(10);
        imgBar.Add(textBar);
        Add(icon);
        Add(new Column(gap: 4, Fit.Center) { textName, imgBar }.Grow());
        Add(new Node { new Image("ui/Star", 44).At(Anchor.Top), textNumber.At(Anchor.Bottom) }.Sized(48, 56));
        // The three states share one box of fixed width, so the progress bar keeps its length when
        // the state changes.
        Add(new Node { btnComplete, underWay, done }.Sized(width: 84));
    }

    public void SetData(DailyQuestData data)
    {
        var quests = Player.localPlayer.quest;
        var (quest, progress) = (data.quest, quests.DailyQuestProgress(data));
        icon.Picture = Resources.Picture(PictureOf(quest.type));
        textName.Text = PlayerQuest.QuestDescribe(quest.type);
        // Without the cast, integer division would leave the bar empty until the quest is done.
        // Progress 1 of 4 fills 0.25.
        imgBar.Fill = (float)progress / quest.requirement;
        textBar.Text = MyUtils.TextNumberACompareB(progress, quest.requirement);
        textNumber.Text = $"{quest.rewardAmount}";

        btnComplete.Active = quests.CanComplete(data);
        // The listener captures this record, so it has to be set anew with each call, or a reused
        // row would complete the quest it showed before.
        btnComplete.SetListener(() => quests.ClientCompleteDailyQuest(data));
        done.Active = data.isGet;
        // Shown only when the quest is neither claimed nor ready to complete, so it must come
        // after the other two are set.
        underWay.Active = !done.Active && !btnComplete.Active;
    }

    private static string PictureOf(QuestType type) =>
        type switch
        {
            QuestType.登录游戏 => "entrances/SignIn",
            QuestType.挑战关卡 => "ui/Swords",
            QuestType.开启宝箱 => "tabs/Chests",
            QuestType.召唤英雄 => "entrances/Summon",
            QuestType.派遣任务 => "entrances/Dispatch",
            QuestType.挑战领主 => "entrances/Boss",
            QuestType.分解装备 => "entrances/Dismantle",
            _ => "entrances/Quest",
        };
}
