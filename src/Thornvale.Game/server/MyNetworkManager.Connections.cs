namespace Thornvale.Game;

// The server's side of a connection, from the accepted login to the save when it goes.
public sealed partial class MyNetworkManager
{
    /// <summary>How long a client that was told to leave may take to do so.</summary>
    private static readonly TimeSpan leavingTime = TimeSpan.FromSeconds(5);

    private readonly Dictionary<NetworkConnection, int> loginAccounts = [];
    private readonly Dictionary<int, NetworkConnection> connectionsByUID = [];

    /// <summary>Tells a client why it must leave. One that stays is closed a little later.</summary>
    public static void ServerSendError(NetworkConnection connection, string error, string? url = null)
    {
        connection.Send(new ErrorMsg(error, causesDisconnect: true, url));
        connection.CloseAfter(leavingTime);
    }

    public NetworkConnection? AccountLoggedIn(int UID) => connectionsByUID.GetValueOrDefault(UID);

    /// <summary>Saves and removes the account's player and tells its client why. False when it is not logged in.</summary>
    public bool KickOut(int UID, string reason)
    {
        if (AccountLoggedIn(UID) is not { } connection)
            return false;

        DropConnection(connection);
        ServerSendError(connection, reason);
        return true;
    }

    internal void AddLogin(NetworkConnection connection, int UID) =>
        (loginAccounts[connection], connectionsByUID[UID]) = (UID, connection);

    private void OnPlayerRequest(NetworkConnection connection)
    {
        if (!loginAccounts.TryGetValue(connection, out var UID))
        {
            Log.Info($"AddPlayer: not find loginAccount{connection}");
            return;
        }
        if (saver is not { } loading)
            return;
        loading.Load(UID, loaded =>
        {
            // The connection may have gone, or given way to another login of the account, meanwhile.
            if (
                saver != loading
                || Mode == ServerMode.Stopped
                || !loginAccounts.TryGetValue(connection, out var still)
                || still != UID
            )
                return;
            if (loaded?.NetworkObject is { } player)
            {
                Server.AddPlayer(connection, player);
                loading.MarkOnline(UID);
                // Only here, with its player in the game, has the login succeeded.
                Log.Info($"login successful: {UID}  {TimeHelper.MyDateTimeNowString}");
                return;
            }

            Log.Warning($"AddPlayer: player {UID} could not be loaded");
            DropConnection(connection);
            ServerSendError(
                connection,
                Settings.customerServiceEmail is { Length: > 0 } email
                    ? $"未能成功创建角色，请联系客服，邮箱:{email}"
                    : "未能成功创建角色，请联系客服"
            );
        });
    }

    /// <summary>
    /// Once none of the account's player's writes is still out, tells whether its rows on disk hold its
    /// progress; false while a player who left is still unsaved, which is then not to be loaded from older rows.
    /// </summary>
    internal void WhenSaved(int UID, Action<bool> saved)
    {
        if (saver is { } waiting)
            waiting.WhenSaved(UID, stored =>
            {
                if (saver == waiting && Mode != ServerMode.Stopped)
                    saved(stored);
            });
    }

    private void DropConnection(NetworkConnection connection)
    {
        if (connection.Player?.Get<Player>() is { } player)
        {
            player.EndPlay();
            saver?.SaveLeaving(player);
        }
        if (loginAccounts.Remove(connection, out var UID))
            connectionsByUID.Remove(UID);
        Server.RemovePlayer(connection);
    }
}
