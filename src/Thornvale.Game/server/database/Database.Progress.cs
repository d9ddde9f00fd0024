namespace Thornvale.Game;

// The tables with one row for each player. Without its row, a component gets its starting state.
public sealed partial class Database
{
    private void LoadSceneInfo(Player player) =>
        player.sceneLevel.AddRange((file.RowOf<SceneRow>(player.UID) ?? new()).Levels);

    private void SaveSceneInfo(Player player) =>
        file.Put(
            new SceneRow { UID = player.UID, Levels = [.. player.sceneLevel.Take(SceneCfg.AllScene.Count)] }
        );

    private void LoadDispatch(Player player)
    {
        var dispatch = player.dispatch;
        if (file.RowOf<DispatchRow>(player.UID) is not { } row)
        {
            dispatch.InitDispatch();
            return;
        }

        dispatch.dispatchCount = row.dispatchCount;
        dispatch.pointCount = row.pointCount;
        dispatch.refreshCount = row.refreshCount;
        dispatch.dispatchDataList.AddRange(row.Slots);
    }

    private void SaveDispatch(Player player) =>
        file.Put(
            new DispatchRow
            {
                UID = player.UID,
                dispatchCount = player.dispatch.dispatchCount,
                pointCount = player.dispatch.pointCount,
                refreshCount = player.dispatch.refreshCount,
                Slots = player.dispatch.dispatchDataList,
            }
        );

    private void LoadBuilding(Player player)
    {
        if (file.RowOf<BuildingRow>(player.UID) is not { } row)
        {
            player.building.InitBuilding();
            return;
        }

        player.building.dailyReward = row.dailyReward;
        foreach (var (type, level) in BuildingRow.Types.Zip(row.Levels))
            player.building.buildingDic[type] = new BuildingData(level);
    }

    private void SaveBuilding(Player player) =>
        file.Put(
            new BuildingRow
            {
                UID = player.UID,
                dailyReward = player.building.dailyReward,
                Levels = [.. BuildingRow.Types.Select(player.building.Level)],
            }
        );

    private void LoadFormation(Player player)
    {
        if (file.RowOf<FormationRow>(player.UID) is not { } row)
        {
            player.formation.InitFormation();
            return;
        }

        player.formation.formationList.AddRange(row.Slots);
        player.formation.newFormation = row.Pending;
    }

    private void SaveFormation(Player player) =>
        file.Put(
            new FormationRow
            {
                UID = player.UID,
                Slots = player.formation.formationList,
                Pending = player.formation.newFormation,
            }
        );

    private void LoadGem(Player player)
    {
        if (file.RowOf<GemRow>(player.UID) is not { } row)
        {
            player.gem.InitGem();
            return;
        }

        (player.gem.dailyGem, player.gem.dailyBattle) = (row.dailyGem, row.dailyBattle);
        player.gem.gemData.AddRange(row.Gems);
    }

    private void SaveGem(Player player) =>
        file.Put(
            new GemRow
            {
                UID = player.UID,
                dailyGem = player.gem.dailyGem,
                dailyBattle = player.gem.dailyBattle,
                Gems = player.gem.gemData,
            }
        );

    private void LoadPurchase(Player player) => file.RowOf<PurchaseRow>(player.UID)?.CopyTo(player.purchase);

    private void SavePurchase(Player player) => file.Put(PurchaseRow.Of(player.UID, player.purchase));

    private void LoadDailyQuest(Player player)
    {
        var quest = player.quest;
        if (file.RowOf<DailyQuestRow>(player.UID) is not { } row)
        {
            quest.RefreshDailyQuest();
            return;
        }

        quest.dailyQuestProgress = row.dailyQuestProgress;
        quest.dailyQuestRewardGetFlag = row.dailyQuestReward;
        quest.dailyQuestDatas.AddRange(row.Quests.Take(DailyQuestCfg.Get.Count));
    }

    private void SaveDailyQuest(Player player) =>
        file.Put(
            new DailyQuestRow
            {
                UID = player.UID,
                dailyQuestProgress = player.quest.dailyQuestProgress,
                dailyQuestReward = player.quest.dailyQuestRewardGetFlag,
                Quests = player.quest.dailyQuestDatas,
            }
        );
}
