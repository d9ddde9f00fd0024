namespace Thornvale.Game;

/// <summary>The chain of main quests, and the daily quests whose activity points open reward boxes.</summary>
public sealed partial class PlayerQuest : PlayerComponent
{
    /// <summary>The row of the current main quest; the table's length once the chain is finished.</summary>
    [Synced]
    public partial int currentId { get; set; }

    /// <summary>The value of the current main quest's counter when that quest began.</summary>
    [Synced]
    public partial int startProgress { get; set; }

    /// <summary>Today's activity points.</summary>
    [Synced(OnChange = nameof(TargetCompleteDailyQuest))]
    public partial int dailyQuestProgress { get; set; }

    /// <summary>The <see cref="DailyQuestRewardFlag"/> bits of the boxes claimed today.</summary>
    [Synced(OnChange = nameof(TargetGetDailyQuestReward))]
    public partial int dailyQuestRewardGetFlag { get; set; }

    public SyncedList<DailyQuestData> dailyQuestDatas { get; } = new();

    public bool HasQuest => currentId < QuestCfg.Get.Count;

    /// <summary>Only while <see cref="HasQuest"/>.</summary>
    public Quest currentQuest => QuestCfg.Get[currentId];

    public int progress => Progress(currentQuest.type) - (currentQuest.isGlobal ? 0 : startProgress);

    /// <summary>The boxes that today's points reach and that are not yet claimed.</summary>
    public IEnumerable<DailyQuestReward> WaitingBoxes =>
        DailyQuestRewardCfg
            .Get.TakeWhile(box => box.target <= dailyQuestProgress)
            .Where(box => !IsClaimed(box));

    public bool IsClaimed(DailyQuestReward box) => (dailyQuestRewardGetFlag & (int)box.flag) != 0;

    public int DailyQuestProgress(DailyQuestData data) =>
        Progress(data.quest.type) - (data.quest.isGlobal ? 0 : data.startProgress);

    public bool CanComplete(DailyQuestData data) =>
        !data.isGet && DailyQuestProgress(data) >= data.quest.requirement;

    /// <summary>The counter that quests of a type watch.</summary>
    public int Progress(QuestType type) =>
        type switch
        {
            >= QuestType.通关草原 and <= QuestType.通关雪原 => player.ClearedLevel(type - QuestType.通关草原),
            QuestType.召唤英雄 => player.hero.cardAll,
            QuestType.升级英雄 => player.hero.heroDic.Values.Sum(hero => hero.level - 1),
            // The lineup exists only on the client: the server counts 0.
            QuestType.上阵英雄 => player.hero.aliveHero.Count,
            QuestType.召唤武器 => player.weapon.cardAll,
            QuestType.穿戴武器 => player.weapon.weaponDic.Values.Count(weapon => weapon.hero > 0),
            QuestType.升级武器 => player.weapon.weaponDic.Values.Sum(weapon => weapon.level - 1),
            QuestType.开启宝箱 => player.chest.chestCount,
            QuestType.登录游戏 => 1,
            QuestType.派遣任务 => player.dispatch.dispatchCount,
            QuestType.升级建筑 => player.building.buildingDic.Values.Sum(building => building.level),
            QuestType.挑战领主 => player.ring.ringCount,
            QuestType.挑战关卡 => player.playNormalCount,
            QuestType.获得装备 => player.equipment.equipmentCount,
            QuestType.穿戴装备 => player.equipment.equipmentDic.Values.Count(piece => piece.hero > 0),
            QuestType.强化装备 => player.equipment.equipmentDic.Values.Sum(piece => piece.strength - 1),
            QuestType.分解装备 => player.equipment.equipmentCount - player.equipment.equipmentDic.Count,
            _ => 0,
        };

    [Command]
    public partial void CmdCompleteQuest();

    [Command]
    public partial void CmdCompleteDailyQuest(int index);

    [Command]
    public partial void CmdGetDailyQuestReward();

    [TargetRpc]
    public partial void TargetCompleteQuest();
}
