/*
 * Collects gifts and rewards by tapping the client's requests through Hands, nearly all behind a
 * check that something is waiting. FreePlayer calls OnArrival once after each login, and Earned in
 * every pass of its upgrades and again before logging out. IsQuestDone then decides whether
 * another pass follows, since rewards may pay for more.
 */
using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>Takes everything that the game gives away.</summary>
internal sealed class Claims(Hands hands, Diary diary)
{
    private Player Me => hands.Me;

    public bool IsQuestDone => Me.quest.HasQuest && Me.quest.progress >= Me.quest.currentQuest.requirement;

    /// <summary>What has piled up since the last visit.</summary>
    public void OnArrival()
    {
        foreach (var mail in Me.mail.ShowMailList(showGet: false))
            hands.TapIf(mail.items.Count > 0, () => Me.mail.ClientGetReward(mail.id));
        hands.TapWhile(() => Me.purchase.WaitingSignIns > 0, Me.purchase.ClitenGetWeekSignInReward);
        foreach (var card in Enum.GetValues<GiftType>())
            hands.TapIf(Me.purchase.CanClaimCard(card), () => Me.purchase.ClientGetCardReward(card));
        hands.TapIf(hands.CanEnter<IdleRewardUI>(), Me.building.ClientGetIdleReward);
        hands.Tap(Me.dispatch.ClientCompleteDispatch);
    }

    /// <summary>What playing has earned.</summary>
    public void Earned()
    {
        MainQuests();
        hands.TapWhile(() => Me.level.WaitingRewards > 0, Me.level.ClitenGetLevelReward);
        // The list is copied before the first claim, so changes to the quests cannot disturb the
        // loop.
        foreach (var daily in Me.quest.dailyQuestDatas.Where(Me.quest.CanComplete).ToList())
            hands.TapIf(hands.CanEnter<DailyQuestUI>(), () => Me.quest.ClientCompleteDailyQuest(daily));
        hands.TapIf(Me.quest.WaitingBoxes.Any(), Me.quest.ClientGetDailyQuestReward);
        hands.TapIf(Me.purchase is { HasAdvertsLeft: true, clientADremainTime: <= 0 }, Me.purchase.WatchAD);
    }

    /// <summary>
    /// The diary is told straight afterwards because it stamps newly handed-in quests with the time
    /// of the note.
    /// </summary>
    public void MainQuests()
    {
        hands.TapWhile(() => IsQuestDone, Me.quest.ClientCompleteQuest);
        diary.NoteProgress(Me);
    }
}
