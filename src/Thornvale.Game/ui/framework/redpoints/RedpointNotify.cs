namespace Thornvale.Game;

/// <summary>How many things wait behind each kind of red point. Badges follow it.</summary>
public static class RedpointNotify
{
    private static readonly Dictionary<RedpointType, int> RedPointCounter = [];

    /// <summary>Raised whenever a count is set, also to the value it had.</summary>
    public static event Action<RedpointType>? OnRedPointChange;

    public static int GetCount(RedpointType item) => RedPointCounter.GetValueOrDefault(item);

    public static void SetMark(RedpointType item, int count)
    {
        RedPointCounter[item] = Math.Max(count, 0);
        OnRedPointChange?.Invoke(item);
    }

    public static void AddMark(RedpointType item, int count) => SetMark(item, GetCount(item) + count);

    public static void ClearMark(RedpointType item) => SetMark(item, 0);

    /// <summary>Forgets a kind's counter, which then counts 0.</summary>
    public static void Init(RedpointType item)
    {
        RedPointCounter.Remove(item);
        OnRedPointChange?.Invoke(item);
    }
}
