namespace Thornvale.Engine;

/// <summary>Which of the scene's two timelines a job follows.</summary>
public enum Pace
{
    /// <summary>Follows <see cref="Time.Scale"/>.</summary>
    Game,
    Real,
}

/// <summary>Seconds since the scene began. The calendar is <see cref="Clock"/>.</summary>
public static class Time
{
    /// <summary>Game time.</summary>
    public static double Now { get; private set; }

    /// <summary>Game time that this frame covers.</summary>
    public static float Delta { get; private set; }

    public static double RealNow { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary>Game seconds per real second.</summary>
    public static float Scale { get; set; } = 1;

    internal static double On(Pace pace) => pace == Pace.Game ? Now : RealNow;

    internal static void Advance(double seconds)
    {
        RealNow += seconds;
        RealDelta = (float)seconds;
        Now += seconds * Scale;
        Delta = RealDelta * Scale;
    }

    internal static void Reset() => (Now, Delta, RealNow, RealDelta, Scale) = (0, 0, 0, 0, 1);
}
