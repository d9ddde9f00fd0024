namespace Thornvale.Game;

/// <summary>How far the client's login has come.</summary>
public enum NetworkState
{
    Offline = 0,
    Handshake = 1,
    Online = 2,
}
