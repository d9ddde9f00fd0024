namespace Thornvale.Tests;

/// <summary>The real server on a machine whose clock is set back for a while, and then put right.</summary>
[Trait("Speed", "Slow")]
public sealed class ClockSetBackTests : OneVeteranOnDisk
{
    [FakeClockFact]
    public void NoDayChangesTwiceAndNoTimeBehindIsPaid()
    {
        var firstVisit = Visit("2027-01-05 00:10:00", player =>
        {
            player.purchase.CmdGetCardReward(GiftType.FreeCard);
            player.building.CmdGetIdleReward();
        });
        Assert.True(firstVisit.FreeCardClaimed);
        // Spent, so that there is room for energy to come back.
        shell.Execute("UPDATE player_data SET energy = 200");

        var behind = Visit("2027-01-02 00:10:00", player => player.building.CmdGetIdleReward());
        Dictionary<ItemId, int> eightUnits = [];
        var putRight = Visit("2027-01-05 01:00:00", player =>
        {
            eightUnits = Totals(player.building.AllBuildingRewards(8));
            player.building.CmdGetIdleReward();
        });

        Assert.Equal(
            (firstVisit.LoginDays, true, 200),
            (behind.LoginDays, behind.FreeCardClaimed, behind.Energy)
        );
        Assert.Empty(behind.Collected);
        // Fifty minutes have passed by the clock that was put right: eight points, and eight units of output.
        Assert.Equal(
            (firstVisit.LoginDays, true, 208),
            (putRight.LoginDays, putRight.FreeCardClaimed, putRight.Energy)
        );
        Assert.Equal(eightUnits, putRight.Collected);
        Assert.Equal(
            ["2027-01-05 01:00", "2027-01-05 00:10"],
            [
                shell.ExecuteScalar<string>("SELECT substr(lastLoad, 1, 16) FROM player_data"),
                shell.ExecuteScalar<string>("SELECT substr(lastRefresh, 1, 16) FROM trainingDummy"),
            ]
        );
    }

    /// <summary>A server whose clock starts at the time given, a login, what it sees there, and a stop.</summary>
    private Sight Visit(string time, Action<Player> doing)
    {
        using var server = ServerProcess.OfGame(
            Application.DataFolder,
            new Dictionary<string, string?>
            {
                ["LD_PRELOAD"] = FakeClockFactAttribute.Library,
                ["FAKETIME"] = $"@{time}",
                // The program's timers and waits keep to the machine's own time.
                ["FAKETIME_DONT_FAKE_MONOTONIC"] = "1",
                ["TZ"] = "UTC",
            }
        );
        var crowd = new Crowd([client]);
        crowd.LogIn(server.Address);
        var player = client.Player;
        var before = Totals(player.inventory.items.Select(item => new RewardData(item.Key, item.Value)));
        doing(player);
        crowd.CatchUp();
        var after = Totals(player.inventory.items.Select(item => new RewardData(item.Key, item.Value)));
        var sight = new Sight(
            player.loginDays,
            player.purchase.freeGet,
            player.energy,
            after
                .Where(held => held.Value != before.GetValueOrDefault(held.Key))
                .ToDictionary(held => held.Key, held => held.Value - before.GetValueOrDefault(held.Key))
        );

        crowd.Dispose();
        server.AwaitLine($"saved:{player.UID}");
        Assert.Equal(0, server.Stop());
        Assert.Empty(server.Errors);
        return sight;
    }

    private static Dictionary<ItemId, int> Totals(IEnumerable<RewardData> rewards) =>
        rewards
            .GroupBy(reward => reward.itemId)
            .ToDictionary(group => group.Key, group => group.Sum(r => r.amount));

    private sealed record Sight(
        int LoginDays,
        bool FreeCardClaimed,
        int Energy,
        Dictionary<ItemId, int> Collected
    );
}

/// <summary>A test that sets the clock of the program that it starts, through a library that the system preloads.</summary>
internal sealed class FakeClockFactAttribute : FactAttribute
{
    // Where packages put it: beside the other libraries, or in a folder for the machine's architecture.
    private static readonly Lazy<string?> library = new(() =>
        new[] { "/usr/lib", "/usr/local/lib" }
            .Where(Directory.Exists)
            .SelectMany(root => Directory.EnumerateDirectories(root).Prepend(root))
            .Select(folder => Path.Combine(folder, "faketime", "libfaketime.so.1"))
            .FirstOrDefault(File.Exists)
    );

    public FakeClockFactAttribute() =>
        Skip =
            OperatingSystem.IsLinux() && library.Value is not null
                ? null
                : "Needs Linux with libfaketime, which sets the clock of one program.";

    public static string Library => library.Value ?? throw new InvalidOperationException("No libfaketime.");
}
