using Thornvale.Game;

namespace Thornvale.Bench;

/// <summary>A server's first timed save, which falls on the clock's next energy mark after its start.</summary>
internal static class FirstSave
{
    private const int FixedSeconds = 50;
    private const int ClientsPerSecond = 200;

    /// <summary>Lets the mark go by if it would fall into a run, so that runs can be compared.</summary>
    public static void Avoid(int clients)
    {
        var left = Const.timePerEnergy - DateTimeOffset.UtcNow.ToUnixTimeSeconds() % Const.timePerEnergy;
        if (left > FixedSeconds + clients / ClientsPerSecond)
            return;

        Console.WriteLine($"Waiting {left} s, so that no timed save falls into the run.");
        Thread.Sleep(TimeSpan.FromSeconds(left + 1));
    }
}
