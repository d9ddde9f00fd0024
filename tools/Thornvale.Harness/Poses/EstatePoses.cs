/*
 * Lists the windows to be posed, each with a delegate that prepares the game and opens it; a label
 * tells apart several poses of one window. Most poses just show the window. The helpers that need
 * special data write it into the rig's server-side player, let the rig settle so that the client
 * catches up, and only then open the window.
 */
using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>Buildings, mail, daily quests, dispatch, gems and curios.</summary>
public sealed class EstatePoses : PoseSource
{
    /// <summary>
    /// Mail ids must differ, since ShowMail opens a mail by its id. DeliverMail also uses Letter +
    /// 1, so 903 is taken as well.
    /// </summary>
    private const int Parcel = 901;
    private const int Letter = 902;

    public override IEnumerable<Pose> Poses =>
        [
            Pose.Of<IdleRewardUI>(_ => UIMgr.Show<IdleRewardUI>(), "buildings"),
            Pose.Of<IdleRewardUI>(_ => UIMgr.Show<IdleRewardUI>(IdleRewardUI.RewardsTab), "rewards"),
            Pose.Of<IdleRewardUI>(ShowCollected, "collected"),
            Pose.Of<BuildingUpgradeUI>(_ => UIMgr.Show<BuildingUpgradeUI>(BuildingType.城堡)),
            Pose.Of<MailUI>(_ => UIMgr.Show<MailUI>()),
            Pose.Of<MailUI>(ShowAllMail, "full"),
            Pose.Of<MailInfoUI>(rig => ShowMail(rig, Parcel), "parcel"),
            Pose.Of<MailInfoUI>(rig => ShowMail(rig, Letter), "letter"),
            Pose.Of<DailyQuestUI>(_ => UIMgr.Show<DailyQuestUI>()),
            Pose.Of<DailyQuestUI>(ShowBusyDay, "busy"),
            Pose.Of<DispatchUI>(_ => UIMgr.Show<DispatchUI>()),
            Pose.Of<DispatchUI>(ShowMissionsUnderWay, "busy"),
            Pose.Of<GemUpgradeUI>(_ => GemUpgradeUI.ShowGemUpgrade((int)GemType.紫宝石)),
            Pose.Of<CollectionInfoUI>(_ => UIMgr.Show<CollectionInfoUI>(CollectionCfg.allCollection[^1].id)),
        ];

    private static void ShowCollected(GameRig rig)
    {
        // The reward is collected before the window opens, so the tab shows the state afterwards.
        // The reward popup is closed to leave only that tab in view.
        rig.Request(rig.Local.building.ClientGetIdleReward);
        UIMgr.Close<RewardUI>();
        UIMgr.Show<IdleRewardUI>(IdleRewardUI.RewardsTab);
    }

    private static void ShowAllMail(GameRig rig)
    {
        DeliverMail(rig);
        UIMgr.Show<MailUI>();
        // Must follow Show, as the button to click is in the mail window. It brings in the mail
        // that DeliverMail adds as already read.
        rig.Click("显示已读邮件");
    }

    private static void ShowMail(GameRig rig, int id)
    {
        // Delivers all the mails, though only the one with the given id is opened.
        DeliverMail(rig);
        UIMgr.Show<MailInfoUI>(id);
    }

    private static void DeliverMail(GameRig rig)
    {
        const string Text =
            "亲爱的团长：\n\n荆棘谷的丰收节到了！村民们凑了一些礼物，感谢你一直以来的守护。\n\n——村长";
        // Two fixed gifts and up to five from the end of the table make a parcel of up to seven.
        RewardData[] gifts =
        [
            new(ItemId.HeroItem, 7),
            new(ItemId.Weapon_2, 1),
            .. ProfiteerRewardCfg.Get.TakeLast(5),
        ];
        var (box, now) = (rig.Server.mail, TimeHelper.MyDateTimeNowString);
        box.AddMail(new Mail(Parcel, get: false, now, "丰收节的礼物", Text, gifts));
        // The opposite case to the parcel: a long title and no gifts.
        box.AddMail(
            new Mail(Letter, get: false, now, "关于本周六凌晨停机维护以及随后开放雪原地区的通知", Text, [])
        );
        box.AddMail(new Mail(Letter + 1, get: true, now, "维护补偿", Text, gifts[^2..]));
        rig.Settle();
    }

    private static void ShowBusyDay(GameRig rig)
    {
        var quests = rig.Server.quest;
        // The with expression makes a changed copy, so it has to be stored back in its slot.
        quests.dailyQuestDatas[0] = quests.dailyQuestDatas[0] with { isGet = true };
        quests.dailyQuestProgress = 60;
        quests.dailyQuestRewardGetFlag = (int)DailyQuestRewardCfg.Get[0].flag;
        // Added to the running counts, so what the rig has already counted is kept.
        rig.Server.playNormalCount += 12;
        rig.Server.chest.chestCount += 4;
        rig.Settle();
        UIMgr.Show<DailyQuestUI>();
    }

    private static void ShowMissionsUnderWay(GameRig rig)
    {
        rig.Give(new RewardData(ItemId.HeroItem, 2), new(ItemId.HeroItem, 3), new(ItemId.DispatchPoint, 900));
        var missions = rig.Server.dispatch.dispatchDataList;
        // Covers different states side by side: the first mission ends now, the second 5000 later,
        // and the other two have end time 0. Slots are overwritten by index, so the list must
        // already hold at least four.
        missions[0] = new DispatchData(DispatchType.寻找宝藏, rarity: 0, Clock.UnixNow);
        missions[1] = new DispatchData(DispatchType.进行贸易, rarity: 1, Clock.UnixNow + 5000);
        missions[2] = new DispatchData(DispatchType.探索草原, rarity: 5, endTime: 0);
        missions[3] = new DispatchData(DispatchType.采集钻石, rarity: 3, endTime: 0);
        rig.Settle();
        UIMgr.Show<DispatchUI>();
    }
}
