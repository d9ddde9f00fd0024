using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>
/// Attacks the real server below the frames: a relay passes a client's datagrams on, and follows them with
/// damaged copies from the same address. A bystander must be answered throughout.
/// </summary>
public sealed class DatagramFuzz(int seed = 1)
{
    /// <summary>Few enough for the server's socket to hold, so that they are all read.</summary>
    private const int Volley = 100;

    private const int VolleysPerConnection = 5;

    /// <summary>How far the attacker gets before the damage begins: from its first datagram to playing.</summary>
    private const int MostHonestTrips = 12;

    private readonly Random random = new(seed);

    public Tally Tally { get; } = new();

    /// <summary>The longest that the bystander waited for an answer.</summary>
    public TimeSpan Slowest { get; private set; }

    public void Run(int datagrams)
    {
        using var rig = new GameRig(seed);
        using var bystanders = new Crowd(Population.OfVeterans(1));
        using var server = ServerProcess.OfGame();
        bystanders.LogIn(server.Address);
        var before = Holdings.Of(bystanders.Members[0].Player);

        for (var sent = 0; sent < datagrams; sent += Volley * VolleysPerConnection)
            Attack(server.Address, bystanders);

        Tally.Require(Holdings.Of(bystanders.Members[0].Player) == before, "The bystander was affected.");
        Tally.Faults.AddRange(server.Errors);

        using var latecomers = new Crowd([new BareClient("后来者")]);
        latecomers.LogIn(server.Address);
    }

    private void Attack(ServerAddress server, Crowd bystanders)
    {
        var forger = new Forger(random);
        using var relay = new Relay(server);
        var attacker = new BareClient("生人");
        attacker.Connect(Crowd.Network, relay.Address);
        for (var trips = random.Next(MostHonestTrips); trips > 0 || relay.Seen.Count == 0; trips--)
            Trip();
        var when = attacker.IsLoggedIn ? "after login" : "before login";

        for (var volley = 0; volley < VolleysPerConnection; volley++)
        {
            for (var i = 0; i < Volley; i++)
            {
                relay.Inject(forger.Break(relay.Seen[random.Next(relay.Seen.Count)]));
                Tally.Count($"datagrams {when}");
            }
            Trip();
        }
        attacker.Network.Disconnect();

        void Trip()
        {
            if (attacker.IsLoggedIn)
                attacker.Network.SendFrame(forger.Command());
            attacker.Network.Poll();
            relay.Pass();

            var watch = Stopwatch.StartNew();
            bystanders.CatchUp();
            Slowest = watch.Elapsed > Slowest ? watch.Elapsed : Slowest;
        }
    }

    /// <summary>Stands between one client and the server, and remembers what the client sent.</summary>
    private sealed class Relay(ServerAddress server) : IDisposable
    {
        private readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));
        private readonly IPEndPoint serverEnd = new(IPAddress.Loopback, server.Port);
        private IPEndPoint? clientEnd;

        public ServerAddress Address =>
            server with
            {
                Port = ((IPEndPoint)socket.Client.LocalEndPoint!).Port,
            };

        public List<byte[]> Seen { get; } = [];

        public void Inject(byte[] datagram) => socket.Send(datagram, serverEnd);

        public void Pass()
        {
            while (socket.Available > 0)
            {
                IPEndPoint? sender = null;
                var datagram = socket.Receive(ref sender);
                if (!sender.Equals(serverEnd))
                {
                    clientEnd = sender;
                    Seen.Add(datagram);
                    Inject(datagram);
                }
                else if (clientEnd is not null)
                    socket.Send(datagram, clientEnd);
            }
        }

        public void Dispose() => socket.Dispose();
    }
}
