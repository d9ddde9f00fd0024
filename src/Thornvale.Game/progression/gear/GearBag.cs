namespace Thornvale.Game;

/// <summary>Locking, picking and clearing out, the same in the equipment bag and the ring bag.</summary>
internal static class GearBag
{
    private const int CommonWorth = 10;

    /// <summary>
    /// The material that a piece gives as it drops: 10, 30, 60 and so on by rarity. Counted wide and capped, since
    /// an edited save may hold a rarity that would wrap it.
    /// </summary>
    public static int BaseWorth(int rarity) =>
        int.CreateSaturating(CommonWorth * (Int128)MyUtils.GetMathAmount1_long(rarity + 1L));

    /// <summary>Whether the bag holds the piece, neither locked nor worn.</summary>
    public static bool IsSpare<T>(this SyncedDictionary<int, T> bag, int id)
        where T : struct, IBagGear =>
        bag.TryGetValue(id, out var piece) && piece is { islock: false, hero: Wearing.Nobody };

    public static void ToggleLock<T>(this SyncedDictionary<int, T> bag, int id)
        where T : struct, IBagGear
    {
        if (bag.TryGetValue(id, out var piece))
            bag[id] = piece with { islock = !piece.islock };
    }

    public static List<int> IdsOfRarity<T>(this SyncedDictionary<int, T> bag, int rarity, bool orLower)
        where T : struct, IBagGear =>
        [
            .. bag
                .Values.Where(piece => orLower ? piece.rarity <= rarity : piece.rarity == rarity)
                .Select(piece => piece.id),
        ];

    /// <summary>Removes those of the pieces that are spare.</summary>
    /// <returns>What the removed pieces are worth together, counted wide.</returns>
    public static long Dismantle<T>(
        this SyncedDictionary<int, T> bag,
        IEnumerable<int> ids,
        Func<T, int> worth
    )
        where T : struct, IBagGear
    {
        var total = 0L;
        foreach (var id in ids.Where(bag.IsSpare))
        {
            total += worth(bag[id]);
            bag.Remove(id);
        }
        return total;
    }
}
