/*
 * Runs an action once after a delay, or again and again at an interval, whenever Advance finds
 * that the time due has come.
 */
namespace Thornvale.Engine;

internal sealed class TimedCall : Job
{
    private readonly double? interval;
    private readonly Action action;
    private double due;

    public TimedCall(SceneObject owner, Pace pace, double delay, double? interval, Action action)
        : base(owner, pace)
    {
        if (interval <= 0)
            throw new ArgumentOutOfRangeException(nameof(interval));
        due = Now + delay;
        this.interval = interval;
        this.action = action;
        if (interval is null)
            Then(action);
    }

    private protected override void Advance()
    {
        while (IsRunning && Now >= due)
        {
            if (interval is { } seconds)
            {
                // Stepping from due, not from Now, catches up after a long frame: due 1, interval
                // 0.5 and Now 2.1 give three calls.
                due += seconds;
                action();
            }
            else
                Complete();
        }
    }
}
