/*
 * Shows one activity reward as a chest with its target below it. SetData derives the state from
 * the player's quest data: grey when out of reach, marked when waiting to be claimed, ticked once
 * claimed. The click action follows that state.
 */
namespace Thornvale.Game;

/// <summary>A reward box at the end of its stretch of the activity bar. A click claims it, or shows what it holds.</summary>
public sealed class DailyQuestRewardSlot : Node
{
    public const float Side = 60;

    private readonly Image chest = new Image().Square(Side).At(Anchor.Top);
    private readonly Image imgGet = new Image("ui/Check", 38).At(Anchor.Top, 0, 14);
    private readonly Node waiting = new Node().On(Theme.Badge).Square(18).At(Anchor.TopRight);
    private readonly Label textTarget = new("", Theme.Small with { Bold = true });
    private readonly Button button;

    public DailyQuestRewardSlot()
    {
        textTarget.On(Theme.Socket).Sized(42, 24).At(Anchor.Bottom);
        // Shifting the button by half its width centres it on the right end of its stretch, so
        // half of it, 30, hangs over the edge.
        button = Add(
            new Button { chest, imgGet, waiting, textTarget }
                .Sized(Side, Side + 24)
                .At(Anchor.Right, Side / 2)
        );
    }

    public void SetData(DailyQuestReward info)
    {
        var quests = Player.localPlayer.quest;
        var complete = quests.dailyQuestProgress >= info.target;
        // The chest picture climbs with the flag index and stops at Chest_5, so a higher index
        // cannot run on into other item ids.
        var tier = Math.Min(ItemId.Chest_5 - ItemId.Chest_0, MyUtils.GetFlagIndex(info.flag));
        chest.Picture = ScriptableSlot.GetDataById(ItemId.Chest_0 + tier).icon;
        chest.Tint = complete ? Color.White : Color.Grey;
        textTarget.Text = $"{info.target}";
        imgGet.Active = quests.IsClaimed(info);
        waiting.Active = complete && !imgGet.Active;
        // The claim call names no box, so pressing any waiting box sends the same request. In the
        // other states the contents pop up at the chest.
        button.SetListener(
            waiting.Active
                ? quests.ClientGetDailyQuestReward
                : () => PopupRewardUI.Show(info.rewards.ToRewardData(), chest.Bounds.Center)
        );
    }
}
