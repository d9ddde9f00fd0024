namespace Thornvale.Game;

/// <summary>Runs the server and the client of this process.</summary>
public sealed class MyNetworkManager
{
    public static MyNetworkManager? singleton => null;

    public bool IsServerActive => false;

    /// <summary>Saves and drops an account's player, then sends it the reason as an error that disconnects.</summary>
    /// <returns>False when the account is not logged in.</returns>
    public bool KickOut(int uid, string reason) => false;

    public static void Quit() => Application.Quit();

    public void SavePlayers() { }
}
