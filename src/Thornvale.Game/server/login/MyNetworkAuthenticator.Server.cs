namespace Thornvale.Game;

public sealed partial class MyNetworkAuthenticator
{
    /// <summary>What a player is told whose account or progress cannot be written yet.</summary>
    private const string Unsaved = "服务器暂时无法保存，请稍后再试";

    private readonly Dictionary<NetworkConnection, LoginAttempt> attempts = [];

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

    private void OnChallengeRequest(NetworkConnection connection, ChallengeRequestMessage message)
    {
        if (AttemptOf(connection).NewChallenge() is { } challenge)
            connection.Send(new ChallengeMessage(challenge));
    }

    private void OnProof(NetworkConnection connection, ProofMessage message) =>
        AttemptOf(connection).Judge(message.proof);

    private void OnAuthRequestMessage(NetworkConnection connection, AuthRequestMessage request)
    {
        var attempt = AttemptOf(connection);
        if (!attempt.TryConclude())
            return;

        if (!VersionEquals(Application.Version, request.version))
            Refuse(
                $"请更新至最新版本:{request.version}=>{Application.Version}\n详见TapTap论坛或交流群",
                manager.Settings.forumUrl
            );
        else if (AccountOf(attempt, request, out var unsaved) is not { UID: > 0 } account)
            // The same account can be stored once the disk has room or the operator's transaction is over.
            Refuse(unsaved ? Unsaved : "无效的账号");
        else if (account.BannedUntil() is { } end)
            Refuse($"账号被封禁至\n{end.DateTimeToString()}");
        else if (manager.KickOut(account.UID, "账号在其他设备登录"))
            Refuse("该账号已经登录，请重试");
        else if (!manager.SaveIfLeftUnsaved(account.UID))
            // Its rows on disk are older than its progress, which waits for the same disk or transaction.
            Refuse(Unsaved);
        else
            Accept(connection, account.UID);

        void Refuse(string reason, string? url = null) =>
            MyNetworkManager.ServerSendError(connection, reason, url);
    }

    private static AccountRow? AccountOf(LoginAttempt attempt, AuthRequestMessage request, out bool unsaved)
    {
        unsaved = false;
        return attempt.Proved == new StoreIdentity(request.TapOpenid, request.TapUnionid)
            ? Database.I?.TryLogin(request.TapOpenid, request.TapUnionid, request.TapName, out unsaved)
            : null;
    }

    private void Accept(NetworkConnection connection, int UID)
    {
        manager.AddLogin(connection, UID);
        connection.Send(new AuthResponseMessage());
        connection.Accept();
    }

    private void Forget(NetworkConnection connection) => attempts.Remove(connection);
}
