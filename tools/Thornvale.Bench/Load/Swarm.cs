using System.Diagnostics;
using Thornvale.Game;

namespace Thornvale.Bench;

/// <summary>Thousands of clients that each ask once a second, shared out among as many threads as that takes.</summary>
internal sealed class Swarm : IDisposable
{
    private const int CallersPerLane = 2500;

    private readonly List<ICaller> callers;
    private readonly List<Lane> lanes;

    public Swarm(IEnumerable<ICaller> members)
    {
        callers = [.. members];
        lanes = [.. callers.Chunk(CallersPerLane).Select(share => new Lane(share))];
    }

    public int Disconnected => callers.Count(caller => !caller.IsReady);

    /// <returns>How many got in each second.</returns>
    public double Connect(ServerAddress address)
    {
        var watch = Stopwatch.StartNew();
        var connecting = lanes.Count;
        InEachLane(lane =>
        {
            // A lane that gives up must not leave the others waiting for it.
            try
            {
                lane.Connect(address);
            }
            finally
            {
                Interlocked.Decrement(ref connecting);
            }
            lane.Rest(until: () => Volatile.Read(ref connecting) == 0);
        });
        return callers.Count / watch.Elapsed.TotalSeconds;
    }

    /// <summary>Connects every client at once, as after a restart.</summary>
    /// <returns>How long each took to be let in.</returns>
    public List<TimeSpan> Storm(ServerAddress address)
    {
        InEachLane(lane => lane.Storm(address));
        return [.. lanes.SelectMany(lane => lane.LoginTimes)];
    }

    public Replies Run(TimeSpan length) => Run(Task.Delay(length));

    /// <summary>Asks until the task is done, and then waits for the answers that are still due.</summary>
    public Replies Run(Task until)
    {
        InEachLane(lane => lane.Run(until));
        return new Replies(lanes.Sum(lane => lane.Asked), lanes.SelectMany(lane => lane.ReplyTimes));
    }

    /// <summary>Keeps the clients polled, and so connected, until the condition holds.</summary>
    public void Rest(Func<bool> until) => InEachLane(lane => lane.Rest(until));

    public void Dispose() => callers.ForEach(caller => caller.Dispose());

    private void InEachLane(Action<Lane> work) =>
        Task.WaitAll(
            lanes.Select(lane => Task.Factory.StartNew(() => work(lane), TaskCreationOptions.LongRunning))
        );
}
