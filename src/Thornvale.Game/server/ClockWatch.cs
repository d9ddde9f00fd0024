/*
 * Compares the game's present with the wall clock as soon as it is created and again every
 * CheckSeconds. The isBehind flag turns those repeated checks into one warning per lapse and one
 * message on recovery.
 */
namespace Thornvale.Game;

/// <summary>Tells the operator when the wall clock falls far behind the server's present, and when it catches up.</summary>
internal sealed class ClockWatch : SceneObject
{
    private const double CheckSeconds = 1;

    private bool isBehind;

    protected override void OnCreated() => Check();

    private void Check()
    {
        // Booked before the comparison, so a failure further down does not end the checks.
        After(CheckSeconds, Check, Pace.Real);
        var (present, wall) = (Clock.Present, Clock.Wall);
        if (!isBehind && present - wall > StoredPresent.MostBehind)
        {
            isBehind = true;
            Log.Warning(
                $"The clock reads {wall.DateTimeToString()}, behind the game's time, {present.DateTimeToString()}. "
                    + "The game's time goes on by the monotonic clock until the clock passes it. Set the clock right: "
                    + "until then, a restart is refused once a save has stored the game's time, unless it is started "
                    + "with --trust-clock, which takes the clock for right."
            );
        }
        else if (isBehind && wall >= present)
        {
            // Recovery needs the full gap closed, not just a gap under MostBehind, so a clock
            // hovering near that limit does not log repeatedly.
            isBehind = false;
            Log.Info($"The clock has caught up with the game's time, at {present.DateTimeToString()}.");
        }
    }
}
