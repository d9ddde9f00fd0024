namespace Thornvale.Game;

// The protocol around a fight. The client plays it and decides who won; the server records the start and
// pays a win that matches it.
public sealed partial class Player
{
    /// <summary>On the client the mode being played; on the server that of the last start.</summary>
    public LevelType levelType { get; set; }

    /// <summary>On the client the scene shown; on the server that of the last start.</summary>
    public int currentScene { get; set; }

    /// <summary>The level as its mode's window counts it; 0 when there is no fight.</summary>
    public int _monsterLevel { get; set; }

    public bool isInCombat => _monsterLevel > 0;

    /// <summary>The level that the monsters of the fight have.</summary>
    public int monsterLevel => (int)MonsterLevel(levelType, SceneCfg.AllScene[currentScene], _monsterLevel);

    /// <summary>The highest normal level that can be played in the current scene.</summary>
    public int currentSceneMaxLevel => ClearedLevel(currentScene) + 1;

    public int currentSceneMaxBossLevel => ClearedLevel(currentScene) / Const.bossLevelInterval;

    public int currentMaxGemLevel => MyUtils.GetMathAmount2(level.current);

    /// <summary>The monsters' level in a mode's level <paramref name="level"/>. Wide, since a client names it.</summary>
    public static long MonsterLevel(LevelType levelType, SceneInfo scene, long level) =>
        levelType switch
        {
            LevelType.领主模式 => scene.addMonsterLevel + Const.bossLevelInterval * level,
            LevelType.打桩模式 => level,
            LevelType.宝石秘境 => level * (level + 1) / 2,
            _ => scene.addMonsterLevel + level,
        };

    /// <summary>The highest normal level cleared in a scene.</summary>
    public int ClearedLevel(int scene) => sceneLevel.TryGetValue(scene, out var cleared) ? cleared : 0;

    public bool IsSceneUnlocked(int scene) =>
        SceneCfg.AllScene.TryGetValue(scene, out var info) && level.current >= info.unlockLevel;

    /// <summary>The normal level that must be cleared in a scene before a win over such monsters counts there.</summary>
    private static long ClearNeeded(SceneInfo scene, long monsterLevel) =>
        monsterLevel - scene.addMonsterLevel - 1;

    public bool HasDummyFightLeft => trainingDummyData.dailyCount < Const.dailyTrainingDummy;

    private bool HasGemFightLeft => gem.dailyBattle < Const.dailyGemBattle;

    [Command]
    public partial void CmdStartLevel(LevelType levelType, int currentScene, int level);

    [Command]
    public partial void CmdWin(LevelType levelType, int currentScene, int _monsterLevel);

    [Command]
    public partial void CmdDummyWin(long damage);

    [Command]
    public partial void CmdLoss();

    [TargetRpc]
    public partial void TargetWin(IReadOnlyList<RewardData> rewards);
}
