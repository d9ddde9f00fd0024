using System.Diagnostics;
using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>
/// Feeds a server in this process forged frames, half from strangers and half from players, while a bystander
/// is logged in. Each frame is handled before the next is sent, so none is wasted on a closed connection.
/// </summary>
public sealed class FrameFuzz : IDisposable
{
    /// <summary>After this many a player has spent what it had, and another takes over.</summary>
    private const int FramesPerPlayer = 2000;

    /// <summary>Game time for each frame, so that time-outs, timed saves and new days come round.</summary>
    private const double SecondsPerFrame = 0.2;

    private readonly GameRig rig;
    private readonly Random random;
    private readonly Forger forger;
    private readonly BareClient bystander;
    private readonly AccountKey strangersKey = AccountKey.Generate();
    private readonly NetworkClient stranger = new(Player.Create) { IsSilent = true };
    private byte[] challenge = [];
    private int sent;

    public FrameFuzz(int seed = 1)
    {
        rig = new GameRig(seed);
        random = new Random(seed);
        forger = new Forger(random);
        bystander = Population.OfVeterans(2)[1];
        rig.Launch(Role.Server).Join(bystander);
        bystander.Network.CallReceived += (call, _) => Tally.Faults.Add($"The bystander got {call.Name}.");
        stranger.Handle<ChallengeMessage>(message => challenge = message.challenge);
    }

    public Tally Tally { get; } = new();

    /// <summary>The longest that the server spent on one frame, with the save if it dropped the sender.</summary>
    public TimeSpan Slowest { get; private set; }

    public void Run(int frames)
    {
        var before = Holdings.Of(bystander.OnServer);
        for (var turn = 0; sent < frames; turn++)
        {
            var share = Math.Min(FramesPerPlayer, (frames - sent + 1) / 2);
            for (var end = sent + share; sent < end; )
                SendAsStranger();
            SendAsPlayer(share, isVeteran: turn % 4 != 1);

            var isUntouched = bystander.IsLoggedIn && Holdings.Of(bystander.OnServer) == before;
            Tally.Require(isUntouched && bystander.Errors.Count == 0, "The bystander was affected.");
            rig.LogLines.Clear();
        }
    }

    public void Dispose() => rig.Dispose();

    private void SendAsStranger()
    {
        if (!stranger.IsActive)
        {
            stranger.Connect(rig.Manager.Network.Connect("", rig.Manager.Port));
            stranger.Poll();
        }
        if (random.Next(10) == 0)
            ShakeHands();
        else
            Send(stranger, random.Next(4) == 0 ? AnyFrame() : forger.Break(AnyFrame()), "before login");
    }

    /// <summary>Goes through the login with one thing wrong, or claims the bystander's account with a true proof.</summary>
    private void ShakeHands()
    {
        Send(stranger, Forger.Message(new ChallengeRequestMessage()), "before login");
        var proof = Forger.Message(new ProofMessage(strangersKey.Prove(challenge)));
        var (openid, unionid) = strangersKey.Identity;
        var own = Forger.Message(new AuthRequestMessage(openid, unionid, "生人", Application.Version));
        var theirs = Forger.Message(bystander.Request);
        var (first, second) = random.Next(3) switch
        {
            0 => (forger.Scratch(proof, Forger.HeaderBytes), own),
            1 => (proof, forger.Scratch(own, Forger.HeaderBytes)),
            _ => (proof, theirs),
        };
        Send(stranger, first, "before login");
        Send(stranger, second, "before login");
        stranger.Disconnect();
    }

    private void SendAsPlayer(int frames, bool isVeteran)
    {
        var client = rig.AddPlayer(forger.Text() ?? "");
        client.Network.CallReceived += (_, _) => Tally.Count("calls that the server made to the forger");
        if (isVeteran)
            Veteran.Fill(client.OnServer);

        for (var end = sent + frames; sent < end; )
        {
            var player = client.OnServer;
            foreach (var frame in PlayerFrames(client))
                Send(client.Network, frame, "after login");
            if (client.IsLoggedIn)
                continue;

            rig.Join(client);
            var isSame = Holdings.Of(client.OnServer) == Holdings.Of(player);
            Tally.Require(isSame, $"Player {player.UID} did not come back as it left.");
            Tally.Require(player.inventory.items.Values.All(amount => amount >= 0), "A count is negative.");
        }
        client.Destroy();
    }

    // Most keep their framing: the rest end the connection, and never reach the game's rules.
    private byte[][] PlayerFrames(BareClient client) =>
        random.Next(100) switch
        {
            < 2 => [forger.Break(AnyFrame())],
            < 4 => [forger.State(client.Network.Player!)],
            < 10 => forger.Fight(),
            < 25 => [forger.Scratch(forger.Command(), Forger.HeaderBytes)],
            _ => [forger.Command()],
        };

    private byte[] AnyFrame() =>
        random.Next(8) switch
        {
            0 => Forger.Message(new ChallengeRequestMessage()),
            1 => Forger.Message(new ProofMessage(challenge)),
            2 => Forger.Message(bystander.Request with { version = forger.Text() ?? "" }),
            3 => Forger.Message(new ErrorMsg("", causesDisconnect: true, forger.Text())),
            4 => [(byte)FrameKind.PlayerRequest],
            5 => forger.State(bystander.Network.Player!),
            _ => forger.Command(),
        };

    private void Send(NetworkClient sender, byte[] frame, string when)
    {
        if (!sender.IsConnected)
            return;

        sender.SendFrame(frame);
        var start = Stopwatch.GetTimestamp();
        rig.Manager.Poll();
        Slowest = TimeSpan.FromTicks(Math.Max(Slowest.Ticks, Stopwatch.GetElapsedTime(start).Ticks));
        rig.Step(SecondsPerFrame, SecondsPerFrame);
        sender.Poll();

        sent++;
        Tally.Count($"frames {when}");
        if (!sender.IsConnected)
            Tally.Count($"frames {when} that ended their connection");
        foreach (var error in rig.TakeErrors())
            Tally.Faults.Add($"{error}\nafter the frame {Convert.ToHexString([.. frame.Take(32)])}");
    }
}
