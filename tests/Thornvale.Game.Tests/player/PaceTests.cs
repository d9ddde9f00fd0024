namespace Thornvale.Game.Tests;

/// <summary>The free player's first days with the shipped content. <c>./bench pace</c> plays the whole season.</summary>
public sealed class PaceTests
{
    [Theory]
    [Trait("Speed", "Slow")]
    [InlineData(1)]
    [InlineData(2)]
    public void The_first_days_meet_the_aims(int seed)
    {
        const int Days = 3;
        using var rig = new GameRig(seed);
        var player = new FreePlayer(rig);
        for (var day = 0; day < Days; day++)
            Assert.True(player.PlayDay().NewStages > 0);

        Assert.All(PaceAims.Judge(player.Diary), verdict => Assert.True(verdict.Holds, verdict.ToString()));
        Assert.Equal(Days, rig.Local.loginDays);
    }
}
