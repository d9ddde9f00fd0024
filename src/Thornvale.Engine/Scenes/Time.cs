namespace Thornvale.Engine;

/// <summary>Which of the scene's clocks a job follows.</summary>
public enum Pace
{
    /// <summary>Follows <see cref="Time.Scale"/>.</summary>
    Game,
    Real,

    /// <summary>Game time, in the world's fixed steps: the same at any frame rate and game speed.</summary>
    Fixed,
}

/// <summary>Seconds since the scene began. The calendar is <see cref="Clock"/>.</summary>
public static class Time
{
    /// <summary>Game seconds from one step of the world to the next. A power of two, so steps add up exactly.</summary>
    public const float FixedStep = 1f / 64;

    // The world sits out the rest of a longer frame, so that skipping hours costs no more than minutes.
    private const double MaxCatchUp = 120;

    private static double frameEnd;
    private static double stepsEnd;

    /// <summary>Game time: the frame's, or inside a fixed step that step's.</summary>
    public static double Now { get; private set; }

    /// <summary>Game time that this frame, or this fixed step, covers.</summary>
    public static float Delta { get; private set; }

    public static double RealNow { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary>Game seconds per real second.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game time of the latest fixed step.</summary>
    internal static double FixedNow { get; private set; }

    internal static double On(Pace pace) =>
        pace switch
        {
            Pace.Game => Now,
            Pace.Fixed => FixedNow,
            _ => RealNow,
        };

    internal static void BeginFrame(double seconds)
    {
        RealNow += seconds;
        RealDelta = (float)seconds;
        frameEnd = Now + seconds * Scale;
        stepsEnd = Math.Min(frameEnd, Now + MaxCatchUp);
    }

    internal static bool TryTakeFixedStep()
    {
        if (FixedNow + FixedStep > stepsEnd)
            return false;
        Now = FixedNow += FixedStep;
        Delta = FixedStep;
        return true;
    }

    internal static void ReachFrameEnd()
    {
        Now = frameEnd;
        Delta = RealDelta * Scale;
        FixedNow = Math.Floor(Now / FixedStep) * FixedStep;
    }

    internal static void Reset() => (Now, Delta, FixedNow, RealNow, RealDelta, Scale) = (0, 0, 0, 0, 0, 1);
}
