using System.Diagnostics.CodeAnalysis;

namespace Thornvale.Game;

/// <summary>Small additions to texts, lists and dictionaries.</summary>
public static class MyExtensions
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    public static int GetStableHashCode(this string text) => StableHash.Of(text);

    public static string AddColor(this string str, Color color) => $"<color=#{color.ToHex()}>{str}</color>";

    /// <summary>Adds to the key's amount; an absent key counts as 0.</summary>
    public static void AddOrUpdate<TKey>(this IDictionary<TKey, int> amounts, TKey key, int value) =>
        amounts[key] = amounts.TryGetValue(key, out var held) ? held + value : value;

    public static void AddOrUpdate<TKey>(
        this IDictionary<TKey, int> amounts,
        IEnumerable<KeyValuePair<TKey, int>> other
    )
    {
        foreach (var (key, value) in other)
            amounts.AddOrUpdate(key, value);
    }

    /// <summary>Appends to the key's list, which is made when the key is absent.</summary>
    public static void AddOrUpdateList<TKey, TValue>(
        this IDictionary<TKey, List<TValue>> lists,
        TKey key,
        TValue value
    )
    {
        if (!lists.TryGetValue(key, out var list))
            lists[key] = list = [];
        list.Add(value);
    }

    public static bool SafeIndex<T>(this IReadOnlyList<T> list, int index) =>
        index >= 0 && index < list.Count;

    public static bool TryGetValue<T>(
        this IReadOnlyList<T> list,
        int index,
        [MaybeNullWhen(false)] out T value
    )
    {
        var safe = list.SafeIndex(index);
        value = safe ? list[index] : default;
        return safe;
    }

    /// <summary>Every key that occurs more than once, in the order of first occurrence.</summary>
    public static List<TKey> FindDuplicates<T, TKey>(this IEnumerable<T> list, Func<T, TKey> key) =>
        [.. list.GroupBy(key).Where(group => group.Count() > 1).Select(group => group.Key)];

    public static List<RewardData> ToRewardData(this IEnumerable<ScriptableItemAndAmount> list) =>
        [.. list.Select(entry => entry.rewardData)];
}
