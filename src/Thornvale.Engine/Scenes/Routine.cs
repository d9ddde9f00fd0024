namespace Thornvale.Engine;

/// <summary>What a routine yields to pause: a frame, some seconds, or another job.</summary>
public readonly record struct Wait(double Duration, Job? Job)
{
    public static Wait Frame => default;

    public static Wait Seconds(double seconds) => new(seconds, null);

    /// <summary>Yielding tweens one after another plays them as a sequence.</summary>
    public static implicit operator Wait(Job job) => new(0, job);
}

internal sealed class Routine(SceneObject owner, Pace pace, IEnumerable<Wait> steps) : Job(owner, pace)
{
    private readonly IEnumerator<Wait> cursor = steps.GetEnumerator();
    private readonly int generation = owner.Generation;
    private double pausedAt;
    private double due;

    private protected override bool IsOrphaned => Owner.Generation != generation;

    /// <summary>Tells one frame, or one fixed step, from the next.</summary>
    private double Turn => Pace == Pace.Fixed ? Now : Time.RealNow;

    internal override void Begin() => Resume(from: Now);

    private protected override void Advance()
    {
        if (Turn == pausedAt || Now < due || cursor.Current.Job is { IsRunning: true })
            return;
        // Waits in a row count from when the last was due, so that their sum is the same at any frame rate.
        Resume(from: cursor.Current.Duration > 0 ? due : Now);
    }

    private void Resume(double from)
    {
        pausedAt = Turn;
        if (cursor.MoveNext())
            due = from + cursor.Current.Duration;
        else
            Complete();
    }
}
