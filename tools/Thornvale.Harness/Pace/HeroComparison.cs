using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>
/// What each hero is worth at equal investment. Random lineups of <see cref="Regular"/> heroes climb every scene
/// as far as they can, and a least-squares fit shares the heights out among their members.
/// </summary>
public sealed class HeroComparison
{
    /// <summary>A hero is useless if it costs a lineup more than this share of its reach even where it does best.</summary>
    private const double UselessBelow = -0.02;

    private HeroComparison(IReadOnlyList<Dictionary<int, double>> gains) => Gains = gains;

    /// <summary>
    /// By scene and hero: the share by which a lineup's highest monster level rises when the hero takes the place
    /// of an average one.
    /// </summary>
    public IReadOnlyList<Dictionary<int, double>> Gains { get; }

    /// <param name="level">Of the player, the heroes and their weapons. A scene whose first stage is far above it tells nothing.</param>
    /// <param name="deals">Each deal splits the heroes into two lineups, so that all play equally often.</param>
    public static HeroComparison Measure(int level, int deals, int seed)
    {
        var random = new Random(seed);
        var heroes = HeroCfg.heroDic.Keys.ToArray();
        List<(int[] Lineup, int[] Reach)> climbs = [];
        for (var deal = 0; deal < deals; deal++)
        {
            random.Shuffle(heroes);
            foreach (var lineup in heroes.Chunk(Const.maxBattleHero))
            {
                using var rig = GameRig.AtLevel(level, [.. Squad.InBattleOrder(lineup)], seed);
                climbs.Add((lineup, [.. SceneCfg.AllScene.Select((_, scene) => Climb(rig, scene, level))]));
            }
        }
        return new([
            .. SceneCfg.AllScene.Select(
                (_, scene) => Fit(climbs.ConvertAll(climb => (climb.Lineup, Math.Log(climb.Reach[scene]))))
            ),
        ]);
    }

    public IEnumerable<Verdict> Judge()
    {
        var (weakest, atBest) = HeroCfg
            .heroDic.Keys.Select(id => (id, Best: Gains.Max(scene => scene[id])))
            .MinBy(hero => hero.Best);
        yield return new(
            "no hero is useless",
            atBest >= UselessBelow,
            $"in its best scene the weakest, Hero_{weakest}, makes {atBest:+0.0%;-0.0%}"
        );

        var leaders = Gains.Select(scene => scene.MaxBy(gain => gain.Value).Key).ToList();
        yield return new(
            "no hero is always the best",
            leaders.Distinct().Count() > 1,
            $"the best by scene are {string.Join(", ", leaders)}"
        );
    }

    /// <summary>The monster level at which the lineup wins half of its fights, found in ever smaller steps.</summary>
    private static int Climb(GameRig rig, int scene, int level)
    {
        const double FirstStep = 0.25;
        const double LastStep = 0.01;
        const double Shrink = 0.65;
        var floor = SceneCfg.AllScene[scene].addMonsterLevel;
        double reach = Math.Max(level, floor + 1);
        for (var step = FirstStep; step > LastStep; step *= Shrink)
        {
            var won = rig.Spar(scene, Math.Max(1, (int)reach - floor)).Won;
            reach *= Math.Exp(won ? step : -step);
        }
        return (int)reach;
    }

    private static Dictionary<int, double> Fit(List<(int[] Lineup, double Height)> climbs)
    {
        const int Rounds = 200;
        var mean = climbs.Average(climb => climb.Height);
        var gains = HeroCfg.heroDic.Keys.ToDictionary(id => id, _ => 0.0);
        for (var round = 0; round < Rounds; round++)
            foreach (var id in HeroCfg.heroDic.Keys)
                gains[id] += climbs
                    .Where(climb => climb.Lineup.Contains(id))
                    .Average(climb => climb.Height - mean - climb.Lineup.Sum(member => gains[member]));
        return gains;
    }
}
