namespace Thornvale.Game.Tests;

/// <summary>
/// Keeps the server's writer at work of its own, as an operator's long write would, until it is let go. Unlike a
/// shell's lock, which the writer waits out for a second only, it holds for as long as a test needs.
/// </summary>
internal sealed class HeldWriter : IDisposable
{
    private readonly ManualResetEventSlim entered = new();
    private readonly ManualResetEventSlim gate = new();
    private readonly Thread holder;
    private Exception? fault;

    /// <summary>Returns once the writer is held.</summary>
    public HeldWriter(Database database)
    {
        holder = new Thread(() =>
            fault = database.Write(() =>
            {
                entered.Set();
                gate.Wait();
            })
        );
        holder.Start();
        entered.Wait();
    }

    /// <summary>Lets the writer go on. Any thread may call this.</summary>
    public void Open() => gate.Set();

    /// <summary>Lets the writer go on, and waits until the work is stored.</summary>
    public void Release()
    {
        Open();
        holder.Join();
        Assert.Null(fault);
    }

    public void Dispose()
    {
        Open();
        holder.Join();
        entered.Dispose();
        gate.Dispose();
    }
}
