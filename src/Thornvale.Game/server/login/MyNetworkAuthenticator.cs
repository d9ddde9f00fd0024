/*
 * Drives the client's half of the login and ties both halves to the manager's connection events.
 * On connecting, the client asks for a challenge; the challenge's arrival triggers the proof and
 * the login request together; the server's acceptance brings the state from Handshake to Online.
 * OnClientUp must have registered the handlers before the first answer arrives.
 */
namespace Thornvale.Game;

/// <summary>The login handshake: a challenge, its proof, and then the request that the server accepts or refuses.</summary>
public sealed partial class MyNetworkAuthenticator
{
    private readonly MyNetworkManager manager;
    private readonly IIdentityCheck identityCheck;

    /// <summary>
    /// The subscriptions are made once here and last as long as the manager's events, while message
    /// handlers are registered anew for each start.
    /// </summary>
    public MyNetworkAuthenticator(MyNetworkManager manager, IIdentityCheck identityCheck)
    {
        (this.manager, this.identityCheck) = (manager, identityCheck);
        manager.Server.Disconnected += Forget;
        manager.Client.Connected += AskForChallenge;
        manager.Client.Disconnected += OnClientDown;
    }

    /// <summary>Versions play together when their first two numbers agree.</summary>
    public static bool VersionEquals(string serverVersion, string clientVersion) =>
        serverVersion.Split('.').Take(2).SequenceEqual(clientVersion.Split('.').Take(2));

    /// <summary>Each handler runs once: a server gets one signature, and cannot accept a client twice.</summary>
    public void OnClientUp()
    {
        Log.Info("StartClient");
        manager.Client.Handle<ChallengeMessage>(SendLoginRequest);
        manager.Client.Handle<AuthResponseMessage>(OnAuthResponseMessage);
    }

    /// <summary>
    /// Clears whatever the handshake left registered when it ended early; after a full login both
    /// are already gone.
    /// </summary>
    private void OnClientDown()
    {
        manager.Client.RemoveHandler<ChallengeMessage>();
        manager.Client.RemoveHandler<AuthResponseMessage>();
    }

    private void AskForChallenge()
    {
        // Without a store login there is no key to prove, so nothing is sent and the state stays
        // as it is.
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

        // Removed before signing, so a second challenge from the server finds no handler.
        manager.Client.RemoveHandler<ChallengeMessage>();
        var store = TapTapMgr.I;
        // The proof must go first: the login request concludes the attempt on the server, and a
        // proof that arrives after it is ignored.
        manager.Client.Send(new ProofMessage(store.LoginKit.Prove(message.challenge)));
        manager.Client.Send(
            new AuthRequestMessage(store.openid, store.unionid, store.Name, Application.Version)
        );
        Log.Info("login message was sent");
    }

    private void OnAuthResponseMessage(AuthResponseMessage message)
    {
        manager.Client.RemoveHandler<AuthResponseMessage>();
        manager.OnClientAccepted();
        PopupMessagePool.ShowMessage("登录成功", MessageType.success);
        manager.state = NetworkState.Online;
    }
}
