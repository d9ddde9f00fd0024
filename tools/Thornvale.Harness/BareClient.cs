using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>
/// A player without a screen: it speaks the protocol, mirrors its state and sends commands. In the scene it
/// is polled each frame; outside it, thousands can be polled by hand through <see cref="Network"/>.
/// </summary>
public sealed class BareClient : SceneObject
{
    /// <param name="key">The account; a new one unless it is given.</param>
    public BareClient(string name, AccountKey? key = null)
    {
        Key = key ?? AccountKey.Generate();
        Prove = Key.Prove;
        Request = new AuthRequestMessage(
            Key.Identity.openid,
            Key.Identity.unionid,
            name,
            Application.Version
        );
        Network = new(Game.Player.Create, MyNetworkManager.SceneObjects(Market, new())) { IsSilent = true };

        Network.Connected += () => Network.Send(new ChallengeRequestMessage());
        Network.Handle<ChallengeMessage>(LogIn);
        Network.Handle<AuthResponseMessage>(_ => Network.RequestPlayer());
        Network.Handle<ErrorMsg>(Errors.Add);
    }

    public NetworkClient Network { get; }

    public AccountKey Key { get; }

    /// <summary>What the client claims at its login.</summary>
    public AuthRequestMessage Request { get; set; }

    /// <summary>How it answers the server's challenge.</summary>
    public Func<byte[], byte[]> Prove { get; set; }

    public MarketMgr Market { get; } = new();

    /// <summary>The errors of the present connection. Unlike the game's client, this one does not leave on them.</summary>
    public List<ErrorMsg> Errors { get; } = [];

    public bool IsLoggedIn => Network.Player is not null;

    /// <summary>The client's copy, whose commands go to the server.</summary>
    public Player Player =>
        Network.Player?.Get<Player>() ?? throw new InvalidOperationException("Not logged in.");

    /// <summary>The server's copy, when the server runs in this process.</summary>
    public Player OnServer => Player.onlinePlayers[Player.UID];

    /// <summary>Starts connecting and logging in, leaving any earlier connection.</summary>
    public void Connect(INetwork network, ServerAddress address)
    {
        Network.Disconnect();
        Errors.Clear();
        Network.Connect(network.Connect(address.Host, address.Port));
    }

    protected override void FrameTick() => Network.Poll();

    protected override void OnDestroyed() => Network.Disconnect();

    private void LogIn(ChallengeMessage message)
    {
        Network.Send(new ProofMessage(Prove(message.challenge)));
        Network.Send(Request);
    }
}
