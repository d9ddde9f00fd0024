/*
 * Works out counts from the local player's current state and writes them to RedpointNotify, whose
 * event makes the badges redraw. Nothing here watches that state, so a count stays as it was until
 * Refresh runs for its kind, or RefreshAll for all of them. The local player must exist by then.
 */
namespace Thornvale.Game;

/// <summary>Counts what waits for the local player, for <see cref="RedpointNotify"/>.</summary>
public static class RedpointMgr
{
    private static Player player => Player.localPlayer;

    public static void RefreshAll()
    {
        foreach (var type in Enum.GetValues<RedpointType>())
            Refresh(type);
    }

    public static void Refresh(RedpointType type)
    {
        // Null means that the kind is not counted here, so its mark is left alone; 0 is a real
        // count and empties the badge.
        if (Count(type) is { } count)
            RedpointNotify.SetMark(type, count);
    }

    /// <summary>
    /// Daily quests add two sources: 2 quests ready to complete and 1 reached, unclaimed box give
    /// 3.
    /// </summary>
    private static int? Count(RedpointType type) =>
        type switch
        {
            RedpointType.mail => player.mail.mailDic.Values.Count(mail => !mail.get),
            RedpointType.levelReward => player.level.WaitingRewards,
            RedpointType.dailyQuest => player.quest.dailyQuestDatas.Count(player.quest.CanComplete)
                + DailyQuestRewardCfg.Get.Count(ReachedUnclaimed),
            RedpointType.collection => player.collection.collectionDic.Values.Count(CanRaise),
            RedpointType.dispatch => player.dispatch.dispatchDataList.Count(slot =>
                slot.isEnd || player.dispatch.CanStart(slot)
            ),
            RedpointType.weekSignIn => player.purchase.WaitingSignIns,
            RedpointType.vipReward => player.purchase.CanClaimVipTier ? 1 : 0,
            RedpointType.giftPack_Free => Gifts(GiftType.FreeCard),
            RedpointType.giftPack_Month => Gifts(GiftType.MonthCard),
            RedpointType.giftPack_Forever => Gifts(GiftType.ForeverCard),
            _ => null,
        };

    // Every reached box counts, wherever it stands in the table; a claim stops at the first one out of reach.
    private static bool ReachedUnclaimed(DailyQuestReward box) =>
        box.target <= player.quest.dailyQuestProgress && !player.quest.IsClaimed(box);

    /// <summary>
    /// Holding exactly the needed number of pieces is enough.
    /// </summary>
    private static bool CanRaise(CollectionData data) =>
        data.piece >= PlayerCollection.pieceConsume(new Collection(data));

    private static int Gifts(GiftType card) => player.purchase.CanClaimCard(card) ? 1 : 0;
}
