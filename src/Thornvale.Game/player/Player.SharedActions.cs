namespace Thornvale.Game;

public sealed partial class Player
{
    /// <summary>On the server, the trades and dummy fights that the player's stored rows do not hold yet.</summary>
    public SharedActions sharedActions { get; } = new();
}
