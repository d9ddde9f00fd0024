namespace Thornvale.Game;

/// <summary>Compares version texts of the form 1.2.3.</summary>
public static class GameVersion
{
    private const int Parts = 3;

    /// <summary>
    /// Whether any of the client's three numbers is below the server's. The login has already made sure
    /// that the first two agree.
    /// </summary>
    public static bool IsBehind(string client, string server) =>
        Numbers(client) is { Length: Parts } own
        && Numbers(server) is { Length: Parts } newest
        && own.Zip(newest).Any(pair => pair.First < pair.Second);

    private static int[] Numbers(string version) =>
        [.. version.Split('.').Take(Parts).TakeWhile(part => int.TryParse(part, out _)).Select(int.Parse)];
}
