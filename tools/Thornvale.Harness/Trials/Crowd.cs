using System.Diagnostics;
using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>A few clients of a <see cref="ServerProcess"/>, polled together in real time.</summary>
public sealed class Crowd(IEnumerable<BareClient> members) : IDisposable
{
    private static readonly TimeSpan patience = TimeSpan.FromMinutes(1);

    /// <summary>Waits for a server on a busy machine.</summary>
    public static UdpNetwork Network { get; } = new() { ConnectTimeout = patience };

    public List<BareClient> Members { get; } = [.. members];

    public void LogIn(ServerAddress address)
    {
        Members.ForEach(member => member.Connect(Network, address));
        Await(() => Members.TrueForAll(member => member.IsLoggedIn || !member.Network.IsActive));
        if (Members.Find(member => !member.IsLoggedIn) is { } refused)
            throw new InvalidOperationException(
                $"{refused.Request.TapName} could not log in. {refused.Errors.FirstOrDefault().text}"
            );
    }

    /// <summary>Returns once the server has dealt with all that was sent, and each client has heard the outcome.</summary>
    public void CatchUp()
    {
        var waiting = Members.Count;
        foreach (var member in Members)
        {
            member.Network.CallReceived += Count;
            // The one request that is always answered and changes nothing.
            member.Player.CmdEnterCoupon(null);
        }
        Await(() => waiting == 0);
        Members.ForEach(member => member.Network.CallReceived -= Count);

        void Count(RemoteCall call, object?[] arguments)
        {
            if (arguments is [_, CouponResult.Error])
                waiting--;
        }
    }

    public void Await(Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (watch.Elapsed > patience)
                throw new TimeoutException("The server does not answer.");
            Members.ForEach(member => member.Network.Poll());
        }
    }

    public void Dispose() => Members.ForEach(member => member.Network.Disconnect());
}
