/*
 * Checks the weighted and ranged draws against a generator seeded with 1 before each test, so that
 * the statistical checks give the same result on every run.
 */
namespace Thornvale.Game.Tests;

public sealed class RandomHelperTests
{
    public RandomHelperTests() => Chance.Seed(1);

    [Fact]
    public void DrawsFollowTheWeights()
    {
        var draws = Enumerable.Range(0, 4000).Select(_ => RandomHelper.WeightRandom([0, 1, 0, 3])).ToList();

        Assert.Equal([1, 3], draws.Distinct().Order());
        // Weight 3 of 4 in total makes 3000 of 4000 draws the expected count; the range allows 100
        // either way.
        Assert.InRange(draws.Count(index => index == 3), 2900, 3100);
    }

    [Fact]
    public void NothingIsDrawnFromNothing()
    {
        Assert.Equal(-1, RandomHelper.WeightRandom([0, 0]));
        Assert.Equal(default, new Dictionary<AttributeType, int> { [AttributeType.生命] = 0 }.WeightRandom());
        Assert.Null(Array.Empty<string>().Randm());
    }

    [Fact]
    public void ARangeIncludesBothEnds() =>
        Assert.Equal(
            [2, 3, 4],
            Enumerable.Range(0, 100).Select(_ => RandomHelper.Range2Value(4, 2)).Distinct().Order()
        );

    [Theory]
    [InlineData(10_000, true)]
    [InlineData(0, false)]
    public void OnlyACertainChanceLeavesTheSequenceAlone(int chance, bool certain)
    {
        // Reseeding replays the sequence, so the next value equals the first only if the call drew
        // nothing. A chance of 0 still uses up a draw.
        var first = Chance.Value;
        Chance.Seed(1);

        Assert.Equal(certain, RandomHelper.Random10000Percent(chance));
        Assert.Equal(certain, Chance.Value == first);
    }
}
