using System.Reflection;

namespace Thornvale.Engine;

/// <summary>The process's one tree of objects, and the frame that drives it.</summary>
public static class Scene
{
    private static readonly Dictionary<Type, bool> ticksByType = [];
    private static readonly List<SceneObject> ticking = [];
    private static readonly List<Job> jobs = [];

    static Scene() => Root.UpdateLife();

    public static SceneObject Root { get; private set; } = new() { Name = "Scene" };

    /// <summary>Destroys every object and starts an empty scene at time 0.</summary>
    public static void Reset()
    {
        Root.Destroy();
        ticking.Clear();
        jobs.Clear();
        Time.Reset();
        Root = new SceneObject { Name = "Scene" };
        Root.UpdateLife();
    }

    /// <summary>
    /// Plays one frame: every live object's tick in the order they came to life, then the timed calls,
    /// routines and tweens. One that throws is logged and does not keep the others from their turn.
    /// </summary>
    public static void Step(double seconds)
    {
        Time.Advance(seconds);

        for (int i = 0, count = ticking.Count; i < count; i++)
            if (ticking[i].IsLive)
                Log.Guard(ticking[i], static target => target.Tick());
        ticking.RemoveAll(static target => !(target.IsListed = target.IsLive));

        for (int i = 0, count = jobs.Count; i < count; i++)
            Log.Guard(jobs[i], static job => job.Step());
        jobs.RemoveAll(static job => !job.IsRunning);
    }

    /// <summary>Makes room for as many tweens and other jobs at once.</summary>
    public static void ReserveJobs(int count) => jobs.EnsureCapacity(count);

    internal static Job Start(Job job)
    {
        jobs.Add(job);
        job.Begin();
        return job;
    }

    internal static void Enlist(SceneObject target)
    {
        if (target.IsListed || !Ticks(target.GetType()))
            return;
        target.IsListed = true;
        ticking.Add(target);
    }

    // Most objects are controls that never tick; leaving them out keeps a frame as cheap as what moves in it.
    private static bool Ticks(Type type)
    {
        if (!ticksByType.TryGetValue(type, out var ticks))
        {
            var tick = type.GetMethod("FrameTick", BindingFlags.Instance | BindingFlags.NonPublic)!;
            ticksByType[type] = ticks = tick.DeclaringType != typeof(SceneObject);
        }
        return ticks;
    }
}
