using Thornvale.Game;
using Thornvale.Harness;

namespace Thornvale.Bench;

/// <summary>Lets the scripted free player play from a new account, and prints its curve and the verdicts.</summary>
internal sealed class PaceBenchmark : Benchmark
{
    /// <summary>Every day of the first week is printed, and after it every fifth.</summary>
    private const int Week = 7;
    private const int Stride = 5;

    public override string Name => "pace";

    public override string Summary => "[days] [seed]: a free player's progress, day by day";

    public override void Run(string[] arguments)
    {
        var days = CountIn(arguments, otherwise: PaceAims.Season);
        using var rig = new GameRig(seed: CountIn(arguments, otherwise: 1, position: 1));
        var player = new FreePlayer(rig);

        Console.WriteLine(
            "day  minutes  level  heroes  stars   power  quests  new  lost  stages cleared by scene"
        );
        while (player.Diary.Days.Count < days)
        {
            var day = player.PlayDay();
            if (day.Day <= Week || day.Day % Stride == 0 || day.Day == days)
                Print(day);
        }

        Console.WriteLine();
        PrintVerdicts(PaceAims.Judge(player.Diary));
    }

    private static void Print(DayRecord day) =>
        Console.WriteLine(
            $"{day.Day, 3}{day.Played.TotalMinutes, 9:F0}{day.Level, 7}{day.HeroLevel, 8}{day.Stars, 7}{day.Power, 8}"
                + $"{day.Quests, 8}{day.NewStages, 5}{day.Defeats, 6} "
                + string.Concat(day.Cleared.Select(stage => $"{stage, 5}"))
        );
}
