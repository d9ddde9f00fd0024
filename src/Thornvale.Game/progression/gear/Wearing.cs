namespace Thornvale.Game;

/// <summary>The rule that all gear follows: a hero wears one piece in each place.</summary>
public static class Wearing
{
    public const int Nobody = 0;

    /// <summary>
    /// Puts a piece on a hero, or takes it off when that hero wears it. What the hero wore in its place
    /// goes to the piece's former wearer, so two heroes swap.
    /// </summary>
    /// <param name="samePlace">For gear with several places on a hero: whether two pieces share one.</param>
    public static void Wear<T>(
        this SyncedDictionary<int, T> gear,
        int id,
        int hero,
        Func<T, T, bool>? samePlace = null
    )
        where T : struct, IWearable
    {
        if (!gear.TryGetValue(id, out var piece))
            return;
        if (piece.hero == hero)
        {
            gear[id] = piece with { hero = Nobody };
            return;
        }

        foreach (var (otherId, other) in gear)
        {
            if (other.hero != hero || samePlace?.Invoke(piece, other) == false)
                continue;
            gear[otherId] = other with { hero = piece.hero };
            break;
        }
        gear[id] = piece with { hero = hero };
    }

    public static bool TryGetWornBy<T>(this SyncedDictionary<int, T> gear, int hero, out T worn)
        where T : struct, IWearable
    {
        foreach (var piece in gear.Values)
        {
            if (piece.hero != hero)
                continue;
            worn = piece;
            return true;
        }
        worn = default;
        return false;
    }

    /// <summary>Moves what the hero wears to the front and keeps the order of the rest.</summary>
    public static IEnumerable<T> WornFirst<T>(this IEnumerable<T> gear, int hero)
        where T : IWearable => gear.OrderByDescending(piece => piece.hero == hero);
}
