namespace Thornvale.Game.Tests;

[Trait("Speed", "Slow")]
public sealed class MonkeyTests
{
    /// <summary>The long form is <c>./bench monkey</c>.</summary>
    [Fact]
    public void Random_use_logs_no_error_and_leaves_no_window_stuck()
    {
        var monkey = new Monkey();
        monkey.Play(inputs: 4 * Monkey.RoundLength, seed: 1);

        Assert.True(monkey.Faults.Count == 0, string.Join("\n\n", monkey.Faults));
        // A monkey that got nowhere would have proved nothing.
        Assert.InRange(monkey.Reached.Count, WindowTemplates.All.Count() / 2, int.MaxValue);
        Assert.True(monkey is { InputsInFights: > 0, Disconnects: > 0 });
    }
}
