namespace Thornvale.Game;

/// <summary>The login handshake: a challenge, its proof, and then the request that the server accepts or refuses.</summary>
public sealed partial class MyNetworkAuthenticator
{
    private readonly MyNetworkManager manager;
    private readonly IIdentityCheck identityCheck;

    public MyNetworkAuthenticator(MyNetworkManager manager, IIdentityCheck identityCheck)
    {
        (this.manager, this.identityCheck) = (manager, identityCheck);
        manager.Server.Disconnected += Forget;
        manager.Client.Connected += AskForChallenge;
        manager.Client.Handle<ChallengeMessage>(SendLoginRequest);
        manager.Client.Handle<AuthResponseMessage>(OnAuthResponseMessage);
    }

    /// <summary>Versions play together when their first two numbers agree.</summary>
    public static bool VersionEquals(string serverVersion, string clientVersion) =>
        serverVersion.Split('.').Take(2).SequenceEqual(clientVersion.Split('.').Take(2));

    private void AskForChallenge()
    {
        if (!TapTapMgr.I.success)
        {
            Log.Info("未登录");
            return;
        }

        manager.Client.Send(new ChallengeRequestMessage());
        manager.state = NetworkState.Handshake;
    }

    private void SendLoginRequest(ChallengeMessage message)
    {
        if (manager.state != NetworkState.Handshake)
            return;

        var store = TapTapMgr.I;
        manager.Client.Send(new ProofMessage(store.LoginKit.Prove(message.challenge)));
        manager.Client.Send(
            new AuthRequestMessage(store.openid, store.unionid, store.Name, Application.Version)
        );
        Log.Info("login message was sent");
    }

    private void OnAuthResponseMessage(AuthResponseMessage message)
    {
        manager.OnClientAccepted();
        PopupMessagePool.ShowMessage("登录成功", MessageType.success);
        manager.state = NetworkState.Online;
    }
}
