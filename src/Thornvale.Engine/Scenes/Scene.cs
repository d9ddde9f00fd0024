namespace Thornvale.Engine;

/// <summary>The process's one tree of objects, and the frame that drives it.</summary>
public static class Scene
{
    private static readonly Timeline frames = new();
    private static readonly Timeline fixedSteps = new();

    static Scene() => Root.UpdateLife();

    public static SceneObject Root { get; private set; } = new() { Name = "Scene" };

    private static bool HasWorld => !fixedSteps.IsEmpty || Physics.Bodies.Count > 0;

    /// <summary>Destroys every object and starts an empty scene at time 0.</summary>
    public static void Reset()
    {
        Root.Destroy();
        frames.Clear();
        fixedSteps.Clear();
        Time.Reset();
        Camera.Main.Position = default;
        Root = new SceneObject { Name = "Scene" };
        Root.UpdateLife();
    }

    /// <summary>Plays one frame: first the fixed steps of the world that fall into it, then everything else.</summary>
    public static void Step(double seconds)
    {
        Time.BeginFrame(seconds);
        while (HasWorld && Time.TryTakeFixedStep())
        {
            fixedSteps.Play();
            Physics.Step();
        }
        Time.ReachFrameEnd();
        frames.Play();
    }

    /// <summary>Makes room for as many tweens and other jobs at once.</summary>
    public static void ReserveJobs(int count) => frames.ReserveJobs(count);

    internal static Job Start(Job job) => (job.Pace == Pace.Fixed ? fixedSteps : frames).Start(job);

    internal static void Enlist(SceneObject target) =>
        (target is WorldObject ? fixedSteps : frames).Enlist(target);
}
