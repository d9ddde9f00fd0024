using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>A fight in every scene, and one of every other mode.</summary>
public sealed class FightPoses : PoseSource
{
    /// <summary>The first level of a scene that sends all four of its monsters.</summary>
    private const int AllKinds = 229;

    /// <summary>Long enough for a wave to spawn, and too short for it to beat a lone beginner.</summary>
    private const double Approach = 1.6;

    public override IEnumerable<Pose> Poses =>
        [
            .. SceneCfg.AllScene.Select((row, scene) => Fight(row._sceneName, scene, AllKinds, LevelType.普通模式)),
            Fight("Lord", scene: 0, level: 20, LevelType.领主模式),
            Fight("Dummy", scene: 0, level: 1, LevelType.打桩模式),
            Fight("GemRealm", scene: 0, level: 20, LevelType.宝石秘境),
        ];

    private static Pose Fight(string name, int scene, int level, LevelType mode) =>
        Pose.Of<CombatHeroUI>(
            rig =>
            {
                rig.StartSparring(scene, level, mode);
                rig.Step(Approach);
                // Unlocking the scene has raised a beginner's level.
                UIMgr.Close(nameof(PlayerLevelUpUI));
            },
            name
        );
}
