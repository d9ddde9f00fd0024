namespace Thornvale.Game;

/// <summary>Changes to the lists inside records, which are shared and so never changed in place.</summary>
internal static class ListEdits
{
    public static IReadOnlyList<T> With<T>(this IReadOnlyList<T> list, int index, T value)
    {
        T[] copy = [.. list];
        copy[index] = value;
        return copy;
    }
}
