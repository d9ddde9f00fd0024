namespace Thornvale.Game;

/// <summary>
/// Rings at even intervals of the server's present. Each wait is measured anew, so it does not drift, and it
/// finds its marks again after the machine has slept or its clock was put forward.
/// </summary>
internal sealed class PresentTimer : SceneObject
{
    /// <summary>The longest wait, so that a mark which a clock put forward brings nearer rings at once.</summary>
    private const double LongestWait = 1;

    private readonly long interval;
    private readonly Action ring;
    private readonly bool keepsRealTime;
    private long due;

    /// <param name="first">Seconds until the first ring.</param>
    /// <param name="ring">Runs once, however many marks have passed since it last did.</param>
    /// <param name="keepsRealTime">
    /// Whether it goes on by real time while a start holds the present at its file's latest time, rather than
    /// wait with the present.
    /// </param>
    public PresentTimer(int first, int interval, Action ring, bool keepsRealTime = false)
    {
        (this.interval, this.ring, this.keepsRealTime) = (interval, ring, keepsRealTime);
        due = (long)Now + first;
    }

    private double Now =>
        ((keepsRealTime ? Clock.Unheld : Clock.Present) - DateTimeOffset.UnixEpoch).TotalSeconds;

    protected override void OnCreated() => Wait();

    private void Wait() => After(Math.Min(due - Now, LongestWait), Wake, Pace.Real);

    private void Wake()
    {
        var passed = (int)Math.Floor((Now - due) / interval) + 1;
        if (passed > 0)
            due += passed * interval;
        Wait();
        if (passed > 0)
            ring();
    }
}
