using System.Reflection;

namespace Thornvale.Engine;

/// <summary>The objects and jobs that take their turns at one rhythm: every frame, or every fixed step.</summary>
internal sealed class Timeline
{
    private static readonly Dictionary<Type, bool> ticksByType = [];
    private readonly List<SceneObject> ticking = [];
    private readonly List<Job> jobs = [];

    public bool IsEmpty => ticking.Count == 0 && jobs.Count == 0;

    /// <summary>
    /// Every live object's tick in the order they came to life, then the timed calls, routines and tweens.
    /// One that throws is logged and does not keep the others from their turn.
    /// </summary>
    public void Play()
    {
        for (int i = 0, count = ticking.Count; i < count; i++)
            if (ticking[i].IsLive)
                Log.Guard(ticking[i], static target => target.Tick());
        ticking.RemoveAll(static target => !(target.IsListed = target.IsLive));

        for (int i = 0, count = jobs.Count; i < count; i++)
            Log.Guard(jobs[i], static job => job.Step());
        jobs.RemoveAll(static job => !job.IsRunning);
    }

    public void Clear()
    {
        ticking.Clear();
        jobs.Clear();
    }

    public void ReserveJobs(int count) => jobs.EnsureCapacity(count);

    public Job Start(Job job)
    {
        jobs.Add(job);
        job.Begin();
        return job;
    }

    public void Enlist(SceneObject target)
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
