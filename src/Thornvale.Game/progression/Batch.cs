namespace Thornvale.Game;

/// <summary>The most that one request may draw or open, so that no player can stall the server.</summary>
public static class Batch
{
    public const int MaxSize = 1000;

    public static bool IsAllowed(int size) => size is > 0 and <= MaxSize;
}
