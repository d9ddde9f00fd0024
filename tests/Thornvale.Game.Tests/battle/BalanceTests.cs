/*
 * Plays whole fights with the shipped content and checks who wins, how long it takes and how much
 * health is left. The slow test gathers fights over lineups and scenes and judges shares and
 * averages, since single fights vary. The curse test reuses one rig for all scenes, so leftovers
 * of one fight would meet the next.
 */
namespace Thornvale.Game.Tests;

/// <summary>Real fights that hold the shipped numbers to the aims in docs/cast.md, with room for chance.</summary>
public sealed class BalanceTests
{
    /// <summary>
    /// The position in this array is also the random seed, so reordering the lineups changes the
    /// fights.
    /// </summary>
    private static readonly IReadOnlyList<int>[] lineups =
    [
        Regular.Lineup,
        [10, 12, 5, 2, 7, 4],
        [1, 6, 9, 3, 11, 4],
    ];

    [Fact]
    public void TheStarterWinsTheFirstStagesAloneButNotTheMeadow()
    {
        using var rig = GameRig.NewPlayer();
        for (var stage = 1; stage <= 8; stage++)
        {
            var fight = rig.Spar(scene: 0, stage);
            Assert.True(fight is { Won: true, Seconds: > 5 and < 22 }, $"Stage {stage}: {fight}");
        }
        // The loss has to be a defeat, not a fight that ran out of time.
        Assert.True(rig.Spar(scene: 0, level: 15) is { Won: false, TimedOut: false });
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void AnEvenLineupWinsWithWoundsAndAWeakOneDies()
    {
        var even = FightPastTheMeadow(levelShare: 1);
        var wins = even.FindAll(fight => fight.Won);
        // Checked before the averages, because Average throws on an empty list.
        Assert.InRange(wins.Count, even.Count * 0.8, even.Count);
        Assert.InRange(wins.Average(fight => fight.Seconds), 15, 35);
        Assert.InRange(wins.Average(fight => fight.LowestHealth), 0.5, 0.9);

        var weak = FightPastTheMeadow(levelShare: 0.75);
        var losses = weak.FindAll(fight => !fight.Won);
        Assert.InRange(losses.Count, weak.Count / 2, weak.Count);
        // At most a quarter of the losses may be timeouts; the others must be real defeats.
        Assert.InRange(losses.Count(fight => fight.TimedOut), 0, losses.Count / 4);
    }

    [Fact]
    public void EveryFullyGrownHeroFightsUnderCursesInEverySceneAndLeavesNothingBehind()
    {
        const int Level = Const.curseLevel + 50;
        // The last chunk may hold fewer heroes than a full lineup.
        foreach (var lineup in HeroCfg.heroDic.Keys.Chunk(Const.maxBattleHero))
        {
            using var rig = GameRig.AtLevel(Level, lineup);
            foreach (var (scene, row) in SceneCfg.AllScene.Index())
            {
                // The scene adds its own levels to the monsters, so they are taken off here to
                // keep the total at Level everywhere.
                var fight = rig.Spar(scene, Level - row.addMonsterLevel);
                Assert.All(lineup, hero =>
                    Assert.True(fight.Damage[hero] > 0, $"Hero {hero} dealt nothing.")
                );
                // Gives the finished fight a second to clear, after which exactly the lineup may
                // be active, in the same order.
                rig.Step(1);
                Assert.Equal(rig.Local.hero.battleHero, Battlefield.I.Children.Where(child => child.Active));
            }
        }
    }

    /// <summary>Each lineup against a wave and the lord of each later scene.</summary>
    /// <param name="levelShare">The heroes' level as a share of the monsters'.</param>
    private static List<FightResult> FightPastTheMeadow(double levelShare)
    {
        const int Stage = 40;
        List<FightResult> fights = [];
        for (var scene = 1; scene < SceneCfg.AllScene.Count; scene++)
            foreach (var (seed, lineup) in lineups.Index())
            {
                // The cast cuts off fractions. If a scene adds 100, a share of 0.75 gives (100 +
                // 40) × 0.75 = 105.
                var level = (int)((SceneCfg.AllScene[scene].addMonsterLevel + Stage) * levelShare);
                using var rig = GameRig.AtLevel(level, lineup, seed);
                fights.Add(rig.Spar(scene, Stage));
                // Lords are numbered one per interval of stages, hence the division. This fight
                // follows the wave on the same rig.
                fights.Add(rig.Spar(scene, Stage / Const.bossLevelInterval, LevelType.领主模式));
            }
        return fights;
    }
}
