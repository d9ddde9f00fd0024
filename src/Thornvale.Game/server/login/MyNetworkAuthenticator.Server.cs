/*
 * Runs the server's half of the login. A connection asks for a challenge, sends its proof and then
 * its login request, and a LoginAttempt per connection sees to it that each step counts once. The
 * request then passes through a chain of callbacks: the proof's verdict, the account's lookup or
 * creation, the ban and double-login checks, and the wait for unsaved progress. Each wait gives
 * the client time to leave, so the connection is checked again after it. The chain ends in Refuse
 * or Accept.
 */
namespace Thornvale.Game;

public sealed partial class MyNetworkAuthenticator
{
    /// <summary>What a player is told whose account or progress cannot be written yet.</summary>
    private const string Unsaved = "服务器暂时无法保存，请稍后再试";

    /// <summary>
    /// Filled at a connection's first login message and emptied by Forget when it disconnects.
    /// </summary>
    private readonly Dictionary<NetworkConnection, LoginAttempt> attempts = [];

    /// <summary>
    /// These messages arrive from clients that are not logged in yet, hence beforeLogin;
    /// OnServerDown must remove the same three handlers.
    /// </summary>
    public void OnServerUp()
    {
        Log.Info("StartServer");
        manager.Server.Handle<ChallengeRequestMessage>(OnChallengeRequest, beforeLogin: true);
        manager.Server.Handle<ProofMessage>(OnProof, beforeLogin: true);
        manager.Server.Handle<AuthRequestMessage>(OnAuthRequestMessage, beforeLogin: true);
    }

    public void OnServerDown()
    {
        manager.Server.RemoveHandler<ChallengeRequestMessage>();
        manager.Server.RemoveHandler<ProofMessage>();
        manager.Server.RemoveHandler<AuthRequestMessage>();
    }

    private LoginAttempt AttemptOf(NetworkConnection connection) =>
        attempts.GetValueOrDefault(connection) ?? (attempts[connection] = new LoginAttempt(identityCheck));

    /// <summary>
    /// A repeated request gets no answer, as NewChallenge returns null once the attempt has moved
    /// on.
    /// </summary>
    private void OnChallengeRequest(NetworkConnection connection, ChallengeRequestMessage message)
    {
        if (AttemptOf(connection).NewChallenge() is { } challenge)
            connection.Send(new ChallengeMessage(challenge));
    }

    /// <summary>
    /// Only starts the check, and only if a challenge was given; the result is picked up by
    /// WhenJudged.
    /// </summary>
    private void OnProof(NetworkConnection connection, ProofMessage message) =>
        AttemptOf(connection).Judge(message.proof);

    private void OnAuthRequestMessage(NetworkConnection connection, AuthRequestMessage request)
    {
        var attempt = AttemptOf(connection);
        // This uses up the connection's one answer, even if the version is then refused, so
        // another try needs a new connection.
        if (!attempt.TryConclude())
            return;

        // Judged before the proof's verdict is awaited, so an outdated client is told to update
        // whether or not its proof holds.
        if (!VersionEquals(Application.Version, request.version))
            Refuse(
                connection,
                $"请更新至最新版本:{request.version}=>{Application.Version}\n详见TapTap论坛或交流群",
                manager.Settings.forumUrl
            );
        else
            attempt.WhenJudged(manager.Outcomes, proved =>
            {
                if (!connection.IsOpen || manager.Mode == ServerMode.Stopped)
                    return;
                // A client that sent no valid proof has null here, which differs from any
                // identity, so it is refused. Both claimed ids must match the proved ones.
                if (
                    proved != new StoreIdentity(request.TapOpenid, request.TapUnionid)
                    || string.IsNullOrWhiteSpace(request.TapOpenid)
                    || Database.I is not { } database
                )
                    Refuse(connection, "无效的账号");
                else
                    FindAccount(database, request, account => OnAccount(connection, account));
            });
    }

    /// <summary>
    /// The open id's account, read beside the game; a new one is stored together with its first player, or not
    /// at all. None when it could not be read or stored.
    /// </summary>
    private void FindAccount(Database database, AuthRequestMessage request, Action<AccountRow?> found)
    {
        // Not null here, because the caller has refused blank ids.
        var TapOpenid = request.TapOpenid!;
        database.Read(
            file => Database.FindAccount(file, TapOpenid),
            (known, fault) =>
            {
                if (fault is not null)
                    Log.Error($"Could not read the account of a login: {Database.Describe(fault)}");
                // A failed read ends here too, so that it is not taken for an unknown account and
                // answered by creating one.
                if (known is not null || fault is not null)
                {
                    found(known);
                    return;
                }

                // Reached only when the read succeeded and found nobody.
                var (account, first) = database.NewAccount(TapOpenid, request.TapUnionid, request.TapName);
                database.Post(
                    file =>
                    {
                        // Set inside the transaction and returned after it; if the transaction
                        // throws, the return is not reached and the fault goes to the callback
                        // below.
                        AccountRow? stored = null;
                        file.Transaction(() => stored = Database.StoreAccount(file, account, first));
                        return stored;
                    },
                    (stored, fault) =>
                    {
                        if (fault is not null)
                            Log.Error($"Could not save a new account: {Database.Describe(fault)}");
                        found(stored);
                    }
                );
            }
        );
    }

    private void OnAccount(NetworkConnection connection, AccountRow? account)
    {
        // The client may have gone, or the server stopped, while the file was read.
        if (!connection.IsOpen || manager.Mode == ServerMode.Stopped)
            return;
        // Covers null, from a failed read or store, as well as an account without a positive UID.
        if (account is not { UID: > 0 })
            // The same account can be stored once the disk has room or the operator's transaction is over.
            Refuse(connection, Unsaved);
        else if (account.BannedUntil() is { } end)
            Refuse(connection, $"账号被封禁至\n{end.DateTimeToString()}");
        else if (manager.KickOut(account.UID, "账号在其他设备登录"))
            Refuse(connection, "该账号已经登录，请重试");
        else
            manager.WhenSaved(account.UID, saved =>
            {
                // Waiting for the save may have outlasted the connection.
                if (!connection.IsOpen)
                    return;
                if (!saved)
                    // Its rows on disk are older than its progress, which waits for the same disk or transaction.
                    Refuse(connection, Unsaved);
                else if (manager.AccountLoggedIn(account.UID) is not null)
                    Refuse(connection, "该账号已经登录，请重试");
                else
                    Accept(connection, account.UID);
            });
    }

    private static void Refuse(NetworkConnection connection, string reason, string? url = null) =>
        MyNetworkManager.ServerSendError(connection, reason, url);

    /// <summary>
    /// The login is registered before the client is told, so AddLogin has run for this UID by the
    /// time the response is sent.
    /// </summary>
    private void Accept(NetworkConnection connection, int UID)
    {
        manager.AddLogin(connection, UID);
        connection.Send(new AuthResponseMessage());
        connection.Accept();
    }

    private void Forget(NetworkConnection connection) => attempts.Remove(connection);
}
