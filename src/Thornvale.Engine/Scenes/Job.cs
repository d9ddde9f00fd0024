namespace Thornvale.Engine;

/// <summary>Work spread over frames on behalf of a scene object: a timed call, a routine or a tween.</summary>
public abstract class Job
{
    private Action? completed;
    private bool ended;

    private protected Job(SceneObject owner, Pace pace) => (Owner, Pace) = (owner, pace);

    public bool IsRunning => !ended && !Owner.IsDestroyed && !IsOrphaned;

    internal Pace Pace { get; }

    private protected SceneObject Owner { get; }

    private protected double Now => Time.On(Pace);

    /// <summary>True once the owner no longer wants the job, though it still exists.</summary>
    private protected virtual bool IsOrphaned => false;

    public void Cancel() => ended = true;

    /// <summary>Adds something to do when the job reaches its end. A cancelled job never does.</summary>
    public Job Then(Action action)
    {
        completed += action;
        return this;
    }

    internal virtual void Begin() { }

    internal void Step()
    {
        if (IsRunning)
            Advance();
    }

    private protected abstract void Advance();

    private protected void Complete()
    {
        if (!IsRunning)
            return;
        ended = true;
        completed?.Invoke();
    }
}
