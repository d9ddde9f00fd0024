using System.Security.Cryptography;

namespace Thornvale.Game;

public sealed partial class MyNetworkAuthenticator
{
    private const int ChallengeBytes = 32;

    private readonly Dictionary<NetworkConnection, byte[]> challenges = [];
    private readonly Dictionary<NetworkConnection, StoreIdentity> proved = [];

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

    private void OnChallengeRequest(NetworkConnection connection, ChallengeRequestMessage message)
    {
        // One challenge for each connection: checking a proof is the dearest thing a stranger can ask for.
        if (challenges.TryAdd(connection, RandomNumberGenerator.GetBytes(ChallengeBytes)))
            connection.Send(new ChallengeMessage(challenges[connection]));
    }

    private void OnProof(NetworkConnection connection, ProofMessage message)
    {
        if (challenges.GetValueOrDefault(connection) is not { Length: > 0 } challenge)
            return;

        challenges[connection] = [];
        if (identityCheck.Verify(challenge, message.proof) is { } identity)
            proved[connection] = identity;
    }

    private void OnAuthRequestMessage(NetworkConnection connection, AuthRequestMessage request)
    {
        if (connection.IsAuthenticated)
            return;

        if (!VersionEquals(Application.Version, request.version))
            Refuse(
                $"请更新至最新版本:{request.version}=>{Application.Version}\n详见TapTap论坛或交流群",
                manager.Settings.forumUrl
            );
        else if (AccountOf(connection, request) is not { UID: > 0 } account)
            Refuse("无效的账号");
        else if (account.BannedUntil() is { } end)
            Refuse($"账号被封禁至\n{end.DateTimeToString()}");
        else if (manager.KickOut(account.UID, "账号在其他设备登录"))
            Refuse("该账号已经登录，请重试");
        else
            Accept(connection, account.UID);

        void Refuse(string reason, string? url = null) =>
            MyNetworkManager.ServerSendError(connection, reason, url);
    }

    private AccountRow? AccountOf(NetworkConnection connection, AuthRequestMessage request) =>
        proved.TryGetValue(connection, out var identity)
        && identity == new StoreIdentity(request.TapOpenid, request.TapUnionid)
            ? Database.I?.TryLogin(request.TapOpenid, request.TapUnionid, request.TapName)
            : null;

    private void Accept(NetworkConnection connection, int UID)
    {
        manager.AddLogin(connection, UID);
        Log.Info($"login successful: {UID}  {TimeHelper.MyDateTimeNowString}");
        connection.Send(new AuthResponseMessage());
        connection.Accept();
    }

    private void Forget(NetworkConnection connection)
    {
        challenges.Remove(connection);
        proved.Remove(connection);
    }
}
