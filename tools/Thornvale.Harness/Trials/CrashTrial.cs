using System.Diagnostics;
using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>
/// Kills the real server, again and again, in the middle of a rush of saves, redemptions, first logins and a
/// storm of logins, and looks at what the next start finds.
/// </summary>
public static class CrashTrial
{
    private const int Veterans = 30;
    private const int Stormers = 60;

    /// <summary>Rushes vary in length, and the end of a long one must be hit too.</summary>
    private const double Overshoot = 1.1;

    private const string DuringBulkSave = "kills during a bulk save";
    private const string DuringStorm = "kills during a storm of logins";

    public static Tally Run(int kills, int seed = 1)
    {
        using var rig = new GameRig(seed);
        var population = Population.OfVeterans(Veterans + Stormers);
        using var crowd = new Crowd(population[..Veterans]);
        var storm = new Storm(population[Veterans..]);
        var (tally, random) = (new Tally(), new Random(seed));
        // Shown even when none did.
        tally.Counts[DuringBulkSave] = tally.Counts[DuringStorm] = 0;
        CrashRound? last = null;
        TimeSpan? rushLength = null;

        // The first rush runs to its end, to learn how long one takes; the last start only looks.
        for (var start = 0; start <= kills + 1; start++)
        {
            using var server = ServerProcess.OfGame();
            crowd.LogIn(server.Address);
            last?.Judge(tally);
            storm.Look(server, last is null ? null : tally);
            if (start <= kills)
            {
                using var round = last = new CrashRound(server, crowd, storm, random);
                var watch = Stopwatch.StartNew();
                var killTime = rushLength * Overshoot * random.NextDouble();
                round.Rush(until: () => watch.Elapsed >= killTime);
                var (isOver, isSaving, isStorming) = (round.IsOver, round.IsSaving, storm.IsRaging);
                server.Kill();
                if (isOver)
                    rushLength = watch.Elapsed;
                if (start > 0)
                    Count(tally, isOver, isSaving, isStorming);
            }
            tally.Faults.AddRange(server.Errors);
        }
        return tally;
    }

    private static void Count(Tally tally, bool isOver, bool isSaving, bool isStorming)
    {
        tally.Count(isOver ? "kills just after the rush" : "kills during the rush");
        if (isSaving)
            tally.Count(DuringBulkSave);
        if (isStorming)
            tally.Count(DuringStorm);
    }
}
