namespace Thornvale.Game;

/// <summary>A way into a feature's window, open from a player level on.</summary>
public sealed record EntranceData(
    Type ui,
    Picture icon,
    string name,
    IReadOnlyList<RedpointType> redPoint,
    int level
)
{
    /// <summary>None while the entrance is locked.</summary>
    public IReadOnlyList<RedpointType> RedPointsAt(int playerLevel) => playerLevel >= level ? redPoint : [];
}
