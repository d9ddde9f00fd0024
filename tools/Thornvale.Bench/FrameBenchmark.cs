/*
 * Times the game's frames and, straight after each, a BareFrame that draws as many sprites and
 * texts into the same pixels. Run plays two stretches on one rig through Play: the first warms up
 * and gets only a line of its own, the second supplies the averages, allocations and ratios.
 * Before each frame, KeepFighting heals the heroes and starts a new fight if none is on, outside
 * the timed span. Report reduces a stretch to the median and 99th percentile that the ratios
 * divide.
 */
using System.Diagnostics;
using Thornvale.Game;
using Thornvale.Harness;

namespace Thornvale.Bench;

/// <summary>What a frame of a busy fight costs. Each is followed by a bare one, so both meet the same machine.</summary>
internal sealed class FrameBenchmark : Benchmark
{
    private const int MonsterLevel = 1100;
    private const int WarmUpFrames = 3600;
    private const int MeasuredFrames = 7200;

    public override string Name => "frame";
    public override string Summary =>
        "[zoom]: a busy fight, stepped and painted, against bare sprites and texts";

    public override void Run(string[] arguments)
    {
        var size = Screen.Size * (arguments is [var zoom, ..] ? float.Parse(zoom) : 1);
        using var rig = GameRig.AtLevel(MonsterLevel, Regular.Lineup);
        using var pixels = new Framebuffer((int)size.X, (int)size.Y);
        // Draws into memory that the framebuffer owns, so it is declared later and thus disposed
        // of first.
        using var bare = new BareFrame(pixels);

        while (Resources.ReadAhead()) { }
        var first = Play(rig, pixels, bare, WarmUpFrames);
        var frames = Play(rig, pixels, bare, MeasuredFrames);

        Console.WriteLine(
            $"{frames.Count} frames at {size.X}×{size.Y} against monster level {MonsterLevel}, on average with "
                + $"{frames.Average(frame => frame.Heroes):F1} heroes standing, "
                + $"{frames.Average(frame => frame.Monsters):F0} monsters, "
                + $"{frames.Average(frame => frame.Sprites):F0} sprites and {frames.Average(frame => frame.Texts):F0} texts"
        );
        var game = Report("game", frames.Select(frame => frame.GameMs));
        var plain = Report("bare", frames.Select(frame => frame.BareMs));
        Report("game, while warming up", first.Select(frame => frame.GameMs));
        Console.WriteLine($"allocated: {frames.Average(frame => frame.Bytes):N0} bytes a frame");
        Console.WriteLine($"99th percentile ratio: {game.P99 / plain.P99:F2}");
        PrintRatio(game.Median, plain.Median);
    }

    private static List<Sample> Play(GameRig rig, Framebuffer pixels, BareFrame bare, int count)
    {
        List<Sample> frames = new(count);
        while (frames.Count < count)
        {
            KeepFighting(rig);
            // Painted counts up from frame to frame; the difference from the reading after
            // painting is what this frame drew.
            var before = pixels.Canvas.Painted;
            // The allocation count covers this thread alone. It is read outside the timed span on
            // both sides, before the clock starts and after it stops.
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            rig.Step();
            Screen.Current.PaintInto(pixels);
            var gameMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;

            var after = pixels.Canvas.Painted;
            var (sprites, texts) = (after.Pictures - before.Pictures, after.Texts - before.Texts);
            start = Stopwatch.GetTimestamp();
            bare.Paint(sprites, texts);
            var bareMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

            var heroes = rig.Local.hero.battleHero.Count(hero => !hero.isDeath);
            frames.Add(
                new(gameMs, bareMs, bytes, sprites, texts, heroes, MonsterPool.I.currentMonster.Count)
            );
        }
        return frames;
    }

    /// <summary>Keeps the heroes standing, follows a fight with the next, and plays unmeasured until the wave is met.</summary>
    private static void KeepFighting(GameRig rig)
    {
        // Heroes below 60% health go back to full, so a long stretch does not thin out the lineup.
        foreach (var hero in rig.Local.hero.battleHero.Where(hero => hero.combat.percentHealth < 0.6f))
            hero.combat.currentHealth = hero.combat.maxHealth;
        if (rig.Local.isInCombat)
            return;
        var scene = SceneCfg.AllScene.Count - 1;
        rig.Local.ClientChangeScene(scene);
        // The scene's own addition is taken off first, so that the two add up to MonsterLevel.
        rig.StartSparring(scene, MonsterLevel - SceneCfg.AllScene[scene].addMonsterLevel);
        // Frames stepped here go into no sample; measuring resumes once a hero has dealt damage.
        rig.StepUntil(() => rig.Local.hero.battleHero.Any(hero => hero.damageDealt > 0));
        // Closes the topmost window until none is left, which relies on Close taking it off the
        // stack.
        while (UIMgr.Stack is [.., var window])
            window.Close();
    }

    private static (double Median, double P99) Report(string name, IEnumerable<double> milliseconds)
    {
        double[] sorted = [.. milliseconds.Order()];
        // For 7200 frames these are places 3600 and 7128, counted from 0, which leaves 71 slower
        // frames above the percentile. An empty list would throw.
        var (median, p99) = (sorted[sorted.Length / 2], sorted[sorted.Length * 99 / 100]);
        Console.WriteLine(
            $"{name}: median {median:F2} ms, 99th percentile {p99:F2} ms, worst {sorted[^1]:F1} ms"
        );
        return (median, p99);
    }

    private readonly record struct Sample(
        double GameMs,
        double BareMs,
        long Bytes,
        long Sprites,
        long Texts,
        int Heroes,
        int Monsters
    );
}
