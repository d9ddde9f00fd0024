/*
 * Has HeroComparison measure all heroes at once, then prints a table with a row for each hero and
 * a column for each scene, and last the verdicts on the result. A verdict that does not hold makes
 * the command fail.
 */
using Thornvale.Game;
using Thornvale.Harness;

namespace Thornvale.Bench;

/// <summary>Prints what each hero adds to a lineup in each scene, all being equally trained and dressed.</summary>
internal sealed class HeroesBenchmark : Benchmark
{
    private const int DefaultDeals = 60;

    public override string Name => "heroes";

    public override string Summary =>
        "[level] [deals] [seed]: each hero's worth in each scene, at equal investment";

    public override void Run(string[] arguments)
    {
        // The numbers go by position, so a seed can only be given after a level and a number of
        // deals.
        var comparison = HeroComparison.Measure(
            level: CountIn(
                arguments,
                otherwise: SceneCfg.AllScene[^1].addMonsterLevel + Const.perSceneAddLevel
            ),
            deals: CountIn(arguments, otherwise: DefaultDeals, position: 1),
            seed: CountIn(arguments, otherwise: 1, position: 2)
        );

        Console.WriteLine(
            "How much higher a lineup climbs with the hero in place of an average one, in per cent"
        );
        Console.WriteLine(
            $"{"", 8}{string.Concat(SceneCfg.AllScene.Select(scene => $"{scene._sceneName, 10}"))}{"mean", 10}"
        );
        foreach (var hero in HeroCfg.heroDic.Values)
        {
            // Gains holds one entry for each scene, looked up by hero id; 0.05 prints as 5.0.
            var gains = comparison.Gains.Select(scene => 100 * scene[hero.id]).ToList();
            // The mean is taken over the scenes alone, then appended as the last cell.
            var cells = string.Concat(gains.Append(gains.Average()).Select(gain => $"{gain, 10:F1}"));
            Console.WriteLine($"{hero.Name, -8}{cells}  {hero.rarity} {hero.career} {hero.combat.element}");
        }

        Console.WriteLine();
        PrintVerdicts(comparison.Judge());
    }
}
