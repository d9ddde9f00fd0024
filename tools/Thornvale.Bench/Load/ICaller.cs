using Thornvale.Game;

namespace Thornvale.Bench;

/// <summary>One client of a <see cref="Swarm"/>. Each request gets one answer, and they come in order.</summary>
internal interface ICaller : IDisposable
{
    /// <summary>Connected, and logged in if there is a login.</summary>
    bool IsReady { get; }

    /// <summary>How many answers have come.</summary>
    int Answers { get; }

    void Connect(ServerAddress address);

    void Ask();

    /// <summary>Receives, and sends what is waiting.</summary>
    void Poll();
}
