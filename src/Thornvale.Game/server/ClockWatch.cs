namespace Thornvale.Game;

/// <summary>Tells the operator once when the wall clock falls far behind the server's present.</summary>
internal sealed class ClockWatch : SceneObject
{
    private const double CheckSeconds = 1;

    private bool isBehind;

    protected override void OnCreated() => Check();

    private void Check()
    {
        After(CheckSeconds, Check, Pace.Real);
        var (present, wall) = (Clock.Present, Clock.Wall);
        var wasBehind = isBehind;
        isBehind = present - wall > StoredPresent.MostBehind;
        if (isBehind && !wasBehind)
            Log.Warning(
                $"The clock reads {wall.DateTimeToString()}, behind the server's present, "
                    + $"{present.DateTimeToString()}. The game's time goes on by the monotonic clock until the "
                    + "clock passes it."
            );
    }
}
