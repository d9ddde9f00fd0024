/*
 * Takes two measurements in turn and prints them as it goes. Launch time and the cost of idling
 * come from the real program, started through ProgramLaunches; the fights then run on a GameRig
 * inside this process, so their memory figures cover the bench itself as well. PlayFight carries
 * one fight to its end, and MeasureFights calls it again and again on the same rig, so that growth
 * from fight to fight shows.
 */
using Thornvale.Game;
using Thornvale.Harness;

namespace Thornvale.Bench;

/// <summary>What the game asks of a player's machine: the wait for its window, and memory over a long idle run.</summary>
internal sealed class ClientBenchmark : Benchmark
{
    private const int Launches = 5;
    private const int Reports = 10;
    private const double Frame = 0.05;
    private const int FramesPerPainting = 10;

    public override string Name => "client";
    public override string Summary =>
        "[fights]: time from launch to the login screen, and memory over auto-play";

    public override void Run(string[] arguments)
    {
        MeasureLaunches();
        MeasureFights(arguments is [var count, ..] ? int.Parse(count) : 1000);
    }

    private static void MeasureLaunches()
    {
        using var launches = new ProgramLaunches();
        // ToList makes the launches happen here, once and in order. Left lazy, the median and the
        // first time below would each launch the program again.
        var seconds = Enumerable
            .Range(0, Launches)
            .Select(_ => launches.TimeToFirstFrame().TotalSeconds)
            .ToList();
        Console.WriteLine(
            $"launch to login screen: median {seconds.Order().ElementAt(Launches / 2):F2} s, "
                + $"the first, which makes the database, {seconds[0]:F2} s"
        );
        var (bytes, cores) = launches.CostOfIdling();
        Console.WriteLine($"resting on the login screen: {Megabytes(bytes)}, {cores:P0} of a core");
    }

    /// <summary>In this process, since in a window the fights would take hours. As there, it is client and server.</summary>
    private static void MeasureFights(int fights)
    {
        using var rig = GameRig.LateGame();
        using var pixels = new Framebuffer((int)Screen.Size.X, (int)Screen.Size.Y);
        while (Resources.ReadAhead()) { }
        rig.Click("自动");
        rig.Click("挑战");

        Console.WriteLine($"auto-play, painting every {FramesPerPainting}th frame:");
        for (var fight = 1; fight <= fights; fight++)
        {
            PlayFight(rig, pixels);
            // 1000 fights give a line at every 100th. Below 10 fights the quotient is 0, which Max
            // lifts to 1, so every fight gets a line and nothing is divided by zero.
            if (fight % Math.Max(fights / Reports, 1) == 0)
                Console.WriteLine(
                    $"{fight, 6} fights: {Megabytes(Environment.WorkingSet)} resident, "
                        + $"{Megabytes(GC.GetGCMemoryInfo().HeapSizeBytes)} of it objects, "
                        + $"{Scene.Root.Descendants<SceneObject>().Count():N0} in the scene"
                );
        }
    }

    private static void PlayFight(GameRig rig, Framebuffer pixels)
    {
        // Refilled for each fight, so that a long run does not use it up.
        rig.Server.energy = Const.maxEnergy;
        // The fight is over once combatEndTime differs from the value read here.
        for (var (frame, end) = (0, rig.Local.combatEndTime); rig.Local.combatEndTime == end; frame++)
        {
            // Without this limit, a fight that no other follows would keep the loop running for
            // ever.
            if (Time.Now > end + 1)
                throw new InvalidOperationException($"Auto-play has stopped: {rig.Messages.LastOrDefault()}");
            rig.Step(Frame, Frame);
            if (frame % FramesPerPainting == 0)
                Screen.Current.PaintInto(pixels);
        }
    }

    private static string Megabytes(long bytes) => $"{bytes / 1e6:F0} MB";
}
