namespace Thornvale.Game;

/// <summary>
/// Prices worked out wide, so that a level that no play reaches, as an edited save may hold, cannot wrap to a
/// small price. A price that comes to more than a count can hold is none at all: nobody can pay it.
/// </summary>
public static class Price
{
    /// <returns>The lines, or null when any of them cannot be paid.</returns>
    public static IReadOnlyList<RewardData>? Of(params ReadOnlySpan<(ItemId id, Int128 amount)> lines)
    {
        List<RewardData> price = [];
        foreach (var (id, amount) in lines)
        {
            if (Line(id, amount) is not { } line)
                return null;
            price.Add(line);
        }
        return price;
    }

    /// <returns>The line, or null when no count can pay it, nor a negative amount from a level below 0.</returns>
    public static RewardData? Line(ItemId id, Int128 amount) =>
        amount >= 0 && amount <= int.MaxValue ? new RewardData(id, (int)amount) : null;
}
