namespace Thornvale.Game;

/// <summary>
/// What one player has done to the rows that all players share since its own rows were last written. A leave
/// save adds this, and nobody else's, to the shared rows as the file holds them, so that a kill afterwards keeps
/// no trade or fight that its player's rows lack.
/// </summary>
public sealed class SharedActions
{
    /// <summary>By pool, what the player's trades added to its two reserves; negative for what they took out.</summary>
    public Dictionary<int, (long itemX, long itemY)> trades { get; } = [];

    /// <summary>The player's fights of one day against the training dummy; none once a save holds them.</summary>
    public DummyFights? fights { get; set; }

    public void Traded(MarketData before, MarketData after)
    {
        var (x, y) = trades.GetValueOrDefault(after.id);
        trades[after.id] = (x + after.itemX - before.itemX, y + after.itemY - before.itemY);
    }

    public void Fought(DateTime day, TrainingDummyRankData entry)
    {
        var earlier = fights is { } same && same.day == day ? same.damage : 0;
        fights = new(day, entry, long.CreateSaturating((Int128)earlier + entry.damage));
    }

    /// <summary>Once the player's rows and these actions have been written.</summary>
    public void Clear()
    {
        trades.Clear();
        fights = null;
    }

    /// <summary>A copy of the actions so far, which then start anew: a save's cut takes them with the player's rows.</summary>
    public SharedActions Take()
    {
        var taken = new SharedActions { fights = fights };
        foreach (var (id, trade) in trades)
            taken.trades[id] = trade;
        Clear();
        return taken;
    }

    /// <summary>Puts actions that came before these in front of them, as if they had never been taken.</summary>
    public void Prepend(SharedActions earlier)
    {
        foreach (var (id, (x, y)) in earlier.trades)
        {
            var (laterX, laterY) = trades.GetValueOrDefault(id);
            trades[id] = (x + laterX, y + laterY);
        }
        fights = (earlier.fights, fights) switch
        {
            (null, var later) => later,
            (var first, null) => first,
            ({ } first, { } later) when first.day == later.day => later with
            {
                damage = long.CreateSaturating((Int128)first.damage + later.damage),
            },
            (_, var later) => later,
        };
    }
}

/// <summary>A player's fights of one day against the training dummy.</summary>
/// <param name="day">The date of the ranking that they count in.</param>
/// <param name="entry">The latest, which stands in the ranking under the player's name.</param>
/// <param name="damage">What all of them dealt, for the day's total.</param>
public readonly record struct DummyFights(DateTime day, TrainingDummyRankData entry, long damage);
