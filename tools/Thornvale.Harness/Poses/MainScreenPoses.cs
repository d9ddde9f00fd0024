/*
 * Poses the main screen's tabs and the windows reached from it, such as rewards, bosses, the
 * training dummy and settings. Simple states are shown directly; the helpers first change the
 * server's player or click through the screen, then wait or settle so that the window opens on the
 * new state.
 */
using Thornvale.Game;

namespace Thornvale.Harness;

public sealed class MainScreenPoses : PoseSource
{
    /// <summary>
    /// Looked up at each use, since each pose runs in a game of its own.
    /// </summary>
    private static MainUI Main => UIMgr.GetUI<MainUI>()!;

    public override IEnumerable<Pose> Poses =>
        [
            Pose.Of<MainUI>(_ => { }),
            Pose.Of<ChestUI>(_ => Main.ShowTab(MainUI.ChestsTab)),
            Pose.Of<TerritoryUI>(_ => Main.ShowTab(MainUI.TerritoryTab)),
            Pose.Of<EntranceUI>(_ => Main.ShowTab(MainUI.MoreTab)),
            Pose.Of<CombatHeroUI>(Fight),
            Pose.Of<RewardUI>(OpenChests, "Chests"),
            Pose.Of<RewardUI>(WinByAutoPlay, "AutoPlay"),
            Pose.Of<RewardUI>(_ => RewardUI.ShowReward([]), "Empty"),
            Pose.Of<PlayerLevelUpUI>(rig => rig.SetLevel(rig.Local.level.current + 4)),
            Pose.Of<MonsterInfoUI>(_ => MonsterInfoUI.ShowMonsterInfo(SceneCfg.AllScene[0].monsters[0], 3)),
            Pose.Of<MonsterInfoUI>(
                _ => MonsterInfoUI.ShowMonsterInfo(SceneCfg.AllScene[^1].boss, 900),
                "Boss"
            ),
            Pose.Of<BossUI>(OpenBossPicker),
            Pose.Of<TrainingDummyUI>(_ => UIMgr.Show<TrainingDummyUI>()),
            Pose.Of<TrainingDummyUI>(ShowRanking, "Ranking"),
            Pose.Of<SettingUI>(_ => UIMgr.Show<SettingUI>()),
            Pose.Of<SettingUI>(OpenSettingsAsAdministrator, "Administrator"),
        ];

    private static void Fight(GameRig rig)
    {
        rig.Click("挑战");
        rig.StepUntil(() => rig.Local.hero.battleHero.Any(hero => hero.damageDealt > 0));
    }

    private static void OpenChests(GameRig rig)
    {
        rig.Give(ItemId.Chest_0, 1);
        rig.Click("宝箱");
        rig.Click("开启10个");
    }

    /// <summary>
    /// Auto-play is switched on before the fight starts, and the win is then requested outright
    /// instead of being fought for.
    /// </summary>
    private static void WinByAutoPlay(GameRig rig)
    {
        rig.Click("自动");
        rig.Click("挑战");
        rig.Request(rig.Local.ClientWin);
    }

    private static void OpenBossPicker(GameRig rig)
    {
        // Only ever raises the level: a player below the boss interval is lifted to it, and one
        // beyond it keeps his own.
        rig.Server.sceneLevel[0] = Math.Max(rig.Server.sceneLevel[0], Const.bossLevelInterval);
        rig.Settle();
        rig.Click("领主");
    }

    private static void ShowRanking(GameRig rig)
    {
        // A level 1 player gets Range(1, 0), an empty ranking; others get a full one. Values fall
        // with rank: rank 2 has 198 and 98,765,432 / 2 = 49,382,716.
        var rivals = Enumerable
            .Range(1, rig.Local.level.current > 1 ? Const.maxRankData : 0)
            .Select(rank => new TrainingDummyRankData($"冒险者{rank}号", 200 - rank, 98_765_432 / rank));
        rig.Server.trainingDummyData = rig.Server.trainingDummyData with { damageRankList = [.. rivals] };
        rig.Settle();
        UIMgr.Show<TrainingDummyUI>();
        rig.Step(0.2);
        rig.Click("排行榜");
    }

    private static void OpenSettingsAsAdministrator(GameRig rig)
    {
        // The UID is static and would outlive this rig, so it is set just while the window opens
        // and then cleared for later poses.
        Player.AdministratorUID = rig.Local.UID;
        UIMgr.Show<SettingUI>();
        Player.AdministratorUID = null;
    }
}
