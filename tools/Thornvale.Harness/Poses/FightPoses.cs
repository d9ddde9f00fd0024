using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>A fight in every scene, and one of every other mode.</summary>
public sealed class FightPoses : PoseSource
{
    /// <summary>The first level of a scene that sends all four of its monsters.</summary>
    private const int AllKinds = 229;

    /// <summary>Seconds in which a wave spawns and the first blows land.</summary>
    private const double Approach = 2.5;

    /// <summary>Those whom the <see cref="Veteran"/> leaves out, so that every hero is seen.</summary>
    private static readonly int[] otherHeroes = [6, 5, 9, 3, 8, 11];

    public override IEnumerable<Pose> Poses =>
        [
            .. SceneCfg.AllScene.Select(
                (row, scene) => Fight(row._sceneName, scene, AllKinds, LevelType.普通模式)
            ),
            Fight("Lord", scene: 0, level: 20, LevelType.领主模式),
            Fight("Dummy", scene: 0, level: 1, LevelType.打桩模式),
            Fight("GemRealm", scene: 0, level: 20, LevelType.宝石秘境),
        ];

    private static Pose Fight(string name, int scene, int level, LevelType mode) =>
        Pose.Of<CombatHeroUI>(
            rig =>
            {
                // A lone beginner would not last until the picture is taken.
                if (rig.Local.level.current < Veteran.Level)
                    rig.BecomeRegular(Veteran.Level, otherHeroes);
                rig.StartSparring(scene, level, mode);
                rig.Step(Approach);
                // Reaching the scene raised the player's level, whose notice would hide the fight.
                UIMgr.Close<PlayerLevelUpUI>();
            },
            name
        );
}
