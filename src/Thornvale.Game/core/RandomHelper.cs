namespace Thornvale.Game;

/// <summary>Chance tests, picks and shuffles, all drawn from <see cref="Chance"/>.</summary>
public static class RandomHelper
{
    private const int Certain = 10_000;

    /// <summary>Passes with a chance in units of 1/10000. A certain chance draws nothing.</summary>
    public static bool Random10000Percent(int val) => val >= Certain || Chance.Range(0, Certain) < val;

    /// <summary>An integer between the two, both included, in either order.</summary>
    public static int Range2Value(int first, int second) =>
        Chance.Range(Math.Min(first, second), Math.Max(first, second) + 1);

    public static Vector2 GetRandomPositionInRect(Rect box) =>
        new(Chance.Range(box.X, box.Right), Chance.Range(box.Y, box.Bottom));

    /// <summary>A point of the disc, relative to its centre.</summary>
    public static Vector2 GetRandomPositionInCircle(float radius) => Chance.InUnitCircle() * radius;

    /// <summary>Any one element, or the default value when there is none.</summary>
    public static T? Randm<T>(this IReadOnlyList<T> list) =>
        list.TryGetValue(Chance.Range(0, list.Count), out var element) ? element : default;

    /// <summary>Any one element of a list that must not be empty.</summary>
    public static T Pick<T>(this IReadOnlyList<T> list) => list[Chance.Range(0, list.Count)];

    public static void RandomSort<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var j = Chance.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>An index drawn by weight, or -1 when nothing has any.</summary>
    public static int WeightRandom(this IReadOnlyList<int> weights)
    {
        var roll = Chance.Range(0, weights.Sum());
        for (var i = 0; i < weights.Count; i++)
        {
            roll -= weights[i];
            if (roll < 0)
                return i;
        }
        return -1;
    }

    /// <inheritdoc cref="WeightRandom(IReadOnlyList{int})"/>
    public static int WeightRandom<T>(this IReadOnlyList<T> rows)
        where T : IWeight => WeightRandom(rows.Select(row => row.weight).ToArray());

    /// <summary>A key drawn by weight, or the default value when nothing has any.</summary>
    public static T? WeightRandom<T>(this IReadOnlyDictionary<T, int> weights) =>
        weights.Keys.ElementAtOrDefault(WeightRandom(weights.Values.ToArray()));
}
