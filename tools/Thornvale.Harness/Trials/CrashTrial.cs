using System.Diagnostics;
using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>
/// Kills the real server, again and again, in the middle of a rush of saves, redemptions and first logins,
/// and looks at what the next start finds.
/// </summary>
public static class CrashTrial
{
    private const int Veterans = 30;

    /// <summary>Rushes vary in length, and the end of a long one must be hit too.</summary>
    private const double Overshoot = 1.1;

    public static Tally Run(int kills, int seed = 1)
    {
        using var rig = new GameRig(seed);
        using var crowd = new Crowd(Population.OfVeterans(Veterans));
        var (tally, random) = (new Tally(), new Random(seed));
        CrashRound? last = null;
        TimeSpan? rushLength = null;

        // The first rush runs to its end, to learn how long one takes; the last start only looks.
        for (var start = 0; start <= kills + 1; start++)
        {
            using var server = ServerProcess.OfGame();
            crowd.LogIn(server.Address);
            last?.Judge(tally);
            if (start <= kills)
            {
                using var round = last = new CrashRound(server, crowd, random);
                var watch = Stopwatch.StartNew();
                var killTime = rushLength * Overshoot * random.NextDouble();
                round.Rush(until: () => watch.Elapsed >= killTime);
                server.Kill();
                if (round.IsOver)
                    rushLength = watch.Elapsed;
                if (start > 0)
                    tally.Count(round.IsOver ? "kills just after the rush" : "kills during the rush");
            }
            tally.Faults.AddRange(server.Errors);
        }
        return tally;
    }
}
