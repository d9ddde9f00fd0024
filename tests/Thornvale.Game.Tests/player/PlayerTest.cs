using static Thornvale.Game.ItemId;

namespace Thornvale.Game.Tests;

/// <summary>A test with a new player on a server, and its owner's client.</summary>
public abstract class PlayerTest : IDisposable
{
    protected GameRig Rig { get; } = new GameRig().LogIn();

    protected Player Server => Rig.Server;

    protected Player Local => Rig.Local;

    public void Dispose()
    {
        Rig.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The request changes the owner's counts by exactly these amounts; with none, by nothing.</summary>
    protected void Changes(Action request, params IEnumerable<RewardData> expected)
    {
        var totals = expected
            .AggregateBy(line => line.itemId, 0, (sum, line) => sum + line.amount)
            .Where(total => total.Value != 0);
        Assert.Equal(totals.ToDictionary(), Rig.Request(request));
    }

    /// <summary>The request changes no count, and the player is told why.</summary>
    protected void Refused(Action request, string message)
    {
        Changes(request);
        Assert.Equal(message, Rig.Messages.LastOrDefault());
    }

    /// <summary>Reports a start and a win without fighting.</summary>
    protected void Win(LevelType mode, int level, int scene = 0)
    {
        Local.CmdStartLevel(mode, scene, level);
        Local.CmdWin(mode, scene, level);
    }

    protected static RewardData Gain(ItemId id, int amount) => new(id, amount);

    protected static RewardData Pay(ItemId id, int amount) => new(id, -amount);

    protected static RewardData Pay(RewardData price) => Pay(price.itemId, price.amount);

    /// <summary>The rewards that go into the inventory, which heroes, weapons and collections do not.</summary>
    protected static IEnumerable<RewardData> Items(IEnumerable<RewardData> rewards) =>
        rewards.Where(reward => reward.itemId is not (HeroItem or >= Weapon_1));
}
