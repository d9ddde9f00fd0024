namespace Thornvale.Game;

/// <summary>
/// The most that one request may draw or open. A larger one is refused whole: rolled one by one on the
/// server's only thread, a count in the millions would stall every player.
/// </summary>
public static class Batch
{
    public const int MaxSize = 1000;

    public static bool IsAllowed(int size) => size is > 0 and <= MaxSize;
}
