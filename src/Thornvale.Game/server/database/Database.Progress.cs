/*
 * Moves the parts of a player that fit in a single row between that row and the live components.
 * Most loaders append to lists, so they rely on the empty lists of a newly made player and either
 * initialise or append, not both. LoadComponents runs them before PlayerLoad decides whether the
 * day has changed; the daily quests are the exception, loaded after that decision and only if the
 * day is the same.
 */
namespace Thornvale.Game;

// The tables with one row for each player. Without its row, a component gets its starting state.
public sealed partial class Database
{
    private static void LoadSceneInfo(Player player, PlayerRows rows) =>
        player.sceneLevel.AddRange((rows.Scene ?? new()).Levels);

    /// <summary>
    /// Levels are kept by position and cut to the number of scenes: with 10 scenes, a list of 12
    /// stores its first 10, and a list of 8 is stored as it is.
    /// </summary>
    private static SceneRow SaveSceneInfo(Player player) =>
        new SceneRow { UID = player.UID, Levels = [.. player.sceneLevel.Take(SceneCfg.AllScene.Count)] };

    private static void LoadDispatch(Player player, PlayerRows rows)
    {
        var dispatch = player.dispatch;
        if (rows.Dispatch is not { } row)
        {
            // Returning here matters: slots appended after the starting state would stand beside
            // the initial ones.
            dispatch.InitDispatch();
            return;
        }

        dispatch.dispatchCount = row.dispatchCount;
        dispatch.pointCount = row.pointCount;
        dispatch.refreshCount = row.refreshCount;
        dispatch.dispatchDataList.AddRange(row.Slots);
    }

    private static DispatchRow SaveDispatch(Player player) =>
        new DispatchRow
        {
            UID = player.UID,
            dispatchCount = player.dispatch.dispatchCount,
            pointCount = player.dispatch.pointCount,
            refreshCount = player.dispatch.refreshCount,
            Slots = player.dispatch.dispatchDataList,
        };

    private static void LoadBuilding(Player player, PlayerRows rows)
    {
        if (rows.Building is not { } row)
        {
            player.building.InitBuilding();
            return;
        }

        player.building.dailyReward = row.dailyReward;
        // Levels have no type beside them, so they are matched by position with BuildingRow.Types,
        // the order in which SaveBuilding wrote them. Reordering Types would hand one building's
        // level to another. Zip stops at the shorter side, so a type without a stored level gets
        // no entry here.
        foreach (var (type, level) in BuildingRow.Types.Zip(row.Levels))
            player.building.buildingDic[type] = new BuildingData(level);
    }

    private static BuildingRow SaveBuilding(Player player) =>
        new BuildingRow
        {
            UID = player.UID,
            dailyReward = player.building.dailyReward,
            Levels = [.. BuildingRow.Types.Select(player.building.Level)],
        };

    private static void LoadFormation(Player player, PlayerRows rows)
    {
        if (rows.Formation is not { } row)
        {
            player.formation.InitFormation();
            return;
        }

        player.formation.formationList.AddRange(row.Slots);
        // The pending formation is kept apart from the list and restored with it.
        player.formation.newFormation = row.Pending;
    }

    private static FormationRow SaveFormation(Player player) =>
        new FormationRow
        {
            UID = player.UID,
            Slots = player.formation.formationList,
            Pending = player.formation.newFormation,
        };

    private static void LoadGem(Player player, PlayerRows rows)
    {
        if (rows.Gem is not { } row)
        {
            player.gem.InitGem();
            return;
        }

        (player.gem.dailyGem, player.gem.dailyBattle) = (row.dailyGem, row.dailyBattle);
        // The daily counters above come back as stored even after a date change, since StartNewDay
        // runs later in PlayerLoad.
        player.gem.gemData.AddRange(row.Gems);
    }

    private static GemRow SaveGem(Player player) =>
        new GemRow
        {
            UID = player.UID,
            dailyGem = player.gem.dailyGem,
            dailyBattle = player.gem.dailyBattle,
            Gems = player.gem.gemData,
        };

    /// <summary>
    /// Without a row, the purchase component stays as the new player was created with it.
    /// </summary>
    private static void LoadPurchase(Player player, PlayerRows rows) =>
        rows.Purchase?.CopyTo(player.purchase);

    /// <summary>
    /// WithRewards raises vipPoints in this row before a redemption is stored, and so needs the row
    /// to be present.
    /// </summary>
    private static PurchaseRow SavePurchase(Player player) => PurchaseRow.Of(player.UID, player.purchase);

    /// <summary>
    /// Called when the last load was on the present day; otherwise PlayerLoad calls StartNewDay and
    /// the stored quests are not read.
    /// </summary>
    private static void LoadDailyQuest(Player player, PlayerRows rows)
    {
        var quest = player.quest;
        if (rows.DailyQuest is not { } row)
        {
            quest.RefreshDailyQuest();
            return;
        }

        quest.dailyQuestProgress = row.dailyQuestProgress;
        quest.dailyQuestRewardGetFlag = row.dailyQuestReward;
        // Stored quests beyond the configured number are dropped: with 5 configured and 7 stored,
        // the first 5 are loaded, and the next save writes those.
        quest.dailyQuestDatas.AddRange(row.Quests.Take(DailyQuestCfg.Get.Count));
    }

    private static DailyQuestRow SaveDailyQuest(Player player) =>
        new DailyQuestRow
        {
            UID = player.UID,
            dailyQuestProgress = player.quest.dailyQuestProgress,
            dailyQuestReward = player.quest.dailyQuestRewardGetFlag,
            Quests = player.quest.dailyQuestDatas,
        };
}
