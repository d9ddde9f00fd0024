/*
 * Runs the crash and fuzz trials with small fixed counts, and passes when the tally each one
 * returns or keeps holds no faults. The trials do the checking themselves.
 */
namespace Thornvale.Game.Tests;

/// <summary>Short runs of the trials that <c>./bench crash</c> and <c>./bench fuzz</c> run at length.</summary>
[Trait("Speed", "Slow")]
public sealed class TrialTests
{
    [Fact]
    public void A_killed_server_leaves_whole_players_and_codes_that_agree_with_their_rewards() =>
        AssertNoFaults(CrashTrial.Run(kills: 3));

    [Fact]
    public void Forged_frames_hurt_neither_the_server_nor_another_player()
    {
        using var fuzz = new FrameFuzz();
        fuzz.Run(frames: 20_000);
        AssertNoFaults(fuzz.Tally);
    }

    [Fact]
    public void Damaged_datagrams_hurt_neither_the_server_nor_another_player()
    {
        var fuzz = new DatagramFuzz();
        fuzz.Run(datagrams: 10_000);
        AssertNoFaults(fuzz.Tally);
    }

    /// <summary>
    /// The failure message shows at most the first five faults, one to a line, to stay readable.
    /// </summary>
    private static void AssertNoFaults(Tally tally) =>
        Assert.True(tally.Faults.Count == 0, string.Join('\n', tally.Faults.Take(5)));
}
