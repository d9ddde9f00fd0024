using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>One state of one window that is worth a picture, and the way to it from the main screen.</summary>
public sealed record Pose(Type Window, Action<GameRig> Open, string Variant = "")
{
    /// <summary>Every pose of every source. A window that has none is posed by opening it without arguments.</summary>
    public static IReadOnlyList<Pose> All { get; } = Collect();

    public string Name => Variant == "" ? Window.Name : $"{Window.Name}-{Variant}";

    public static Pose Of<T>(Action<GameRig> open, string variant = "")
        where T : BaseUI => new(typeof(T), open, variant);

    /// <summary>Starts a game with a new or a late-game player and takes the pose in it.</summary>
    public GameRig Take(bool lateGame)
    {
        var rig = lateGame ? GameRig.LateGame() : GameRig.NewPlayer();
        Open(rig);
        // Until floating messages have risen out of the way.
        rig.Step(1.1);
        return rig;
    }

    private static List<Pose> Collect()
    {
        var written = typeof(Pose)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(PoseSource)))
            .SelectMany(type => ((PoseSource)Activator.CreateInstance(type)!).Poses)
            .ToLookup(pose => pose.Window);
        return
        [
            .. WindowTemplates.All.SelectMany(window =>
                written[window].DefaultIfEmpty(new Pose(window, _ => UIMgr.Show(window)))
            ),
        ];
    }
}

/// <summary>The poses of one feature's windows. Sources are found by reflection.</summary>
public abstract class PoseSource
{
    public abstract IEnumerable<Pose> Poses { get; }
}
