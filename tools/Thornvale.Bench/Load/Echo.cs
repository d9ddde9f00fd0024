using System.Net;
using Thornvale.Game;
using Thornvale.Harness;
using Thornvale.Net;

namespace Thornvale.Bench;

/// <summary>The bare counterpart of the game: the same transport and frame rate, and each frame sent straight back.</summary>
internal static class Echo
{
    /// <summary>The bench's argument that makes it the echo.</summary>
    public const string Role = "--echo";

    /// <summary>Starts the echo in a process of its own, on a free port.</summary>
    public static ServerProcess Start() => new("Thornvale.Bench", Role);

    public static void Serve(int port)
    {
        // As the game logs it: a standing warning is no fault of the run.
        NetworkLog.Warning = Console.WriteLine;
        using var transport = new UdpNetwork().Listen(IPAddress.Loopback, port);
        Console.WriteLine(ServerProcess.ReadyLine);
        while (true)
        {
            transport.Poll();
            while (transport.TryTake(out var happened))
                if (happened.Kind == TransportEventKind.Received)
                    happened.Link.Send(happened.Frame.Span);
            transport.Flush();
            transport.WaitForEvent(TimeSpan.FromSeconds(1));
        }
    }

    public sealed class Caller : ICaller
    {
        /// <summary>As long as a command with two numbers.</summary>
        private static readonly byte[] request = [.. "hello, echo"u8];

        private Transport? transport;
        private ILink? link;

        public bool IsReady => link is not null;

        public int Answers { get; private set; }

        public void Connect(ServerAddress address) =>
            transport = Crowd.Network.Connect(address.Host, address.Port);

        public void Ask() => link?.Send(request);

        public void Poll()
        {
            transport?.Poll();
            while (transport is not null && transport.TryTake(out var happened))
            {
                if (happened.Kind == TransportEventKind.Received)
                    Answers++;
                else
                    link = happened.Kind == TransportEventKind.Connected ? happened.Link : null;
            }
            transport?.Flush();
        }

        public void Dispose() => transport?.Dispose();
    }
}
