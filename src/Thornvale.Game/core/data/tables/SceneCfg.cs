namespace Thornvale.Game;

/// <summary>The scenes, in the order they are unlocked.</summary>
public static class SceneCfg
{
    public static IReadOnlyList<SceneInfo> AllScene => GameContent.Table<ScriptableSceneCfg>().SceneCfg;
}

/// <summary>The fields of <c>config/SceneConfig.yaml</c>.</summary>
public sealed class ScriptableSceneCfg : ConfigTable
{
    public IReadOnlyList<SceneInfo> SceneCfg { get; init; } = [];

    public override void Check(ContentCheck check)
    {
        foreach (var scene in SceneCfg)
        {
            check.Text(scene._sceneName);
            check.That(
                scene.monsters.Count == MonsterPool.KindsPerScene,
                $"{scene._sceneName} needs {MonsterPool.KindsPerScene} monsters"
            );
        }
    }
}

/// <summary>A scene: its monsters, its lord, and the ring that the lord drops.</summary>
public readonly record struct SceneInfo(
    IReadOnlyList<Monster> monsters,
    Monster boss,
    string _sceneName,
    Picture sceneIcon,
    ScriptableRing ring,
    int unlockLevel,
    int addMonsterLevel
)
{
    public string sceneName => LangMgr.GetLang(_sceneName);
}
