namespace Thornvale.Game;

/// <summary>The fixtures of the scene: where the heroes stand, the backdrops, the start screen's scenery.</summary>
public sealed class Mgr : Singleton<Mgr>
{
    /// <summary>Every <see cref="BaseDataMgr{T}"/> made so far, by class name.</summary>
    public static Dictionary<string, IDisposable> dataMgrList { get; } = [];

    /// <summary>The battle spot of each lineup slot.</summary>
    public IReadOnlyList<Vector2> heroPosition => Battlefield.HeroSpots;

    /// <summary>The backdrop of each game scene.</summary>
    public IReadOnlyList<SceneObject> sceneGrid
    {
        get => field ??= Battlefield.I.View.Backdrops;
        set;
    }

    public SceneObject? startScene { get; set; }

    /// <summary>Shows one backdrop and hides the others.</summary>
    public void SetSceneGrid(int index)
    {
        for (var i = 0; i < sceneGrid.Count; i++)
            sceneGrid[i].Active = i == index;
    }
}
