using Thornvale.Game;

namespace Thornvale.Bench;

/// <summary>A server's first timed save, which falls on the clock's next energy mark after its start.</summary>
internal static class FirstSave
{
    private const int FixedSeconds = 50;
    private const int ClientsPerSecond = 200;

    /// <summary>Until the next mark.</summary>
    public static TimeSpan Left =>
        TimeSpan.FromSeconds(
            Const.timePerEnergy - DateTimeOffset.UtcNow.ToUnixTimeSeconds() % Const.timePerEnergy
        );

    /// <summary>Lets the mark go by if it would fall into a run, so that runs can be compared.</summary>
    public static void Avoid(int clients) =>
        Avoid(TimeSpan.FromSeconds(FixedSeconds + clients / ClientsPerSecond));

    /// <param name="run">How long the run takes from the server's start.</param>
    public static void Avoid(TimeSpan run)
    {
        var left = Left;
        if (left > run)
            return;

        Console.WriteLine($"Waiting {left.TotalSeconds:F0} s, so that no timed save falls into the run.");
        Thread.Sleep(left + TimeSpan.FromSeconds(1));
    }
}
