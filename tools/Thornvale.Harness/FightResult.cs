namespace Thornvale.Harness;

/// <summary>How a fight went.</summary>
/// <param name="Seconds">Game time from its start to its end.</param>
/// <param name="Fallen">The heroes who died.</param>
/// <param name="LowestHealth">The smallest share of its health that the lineup, taken together, had.</param>
/// <param name="Damage">What each hero dealt, by its id.</param>
public sealed record FightResult(
    bool Won,
    bool TimedOut,
    double Seconds,
    int Fallen,
    double LowestHealth,
    IReadOnlyDictionary<int, long> Damage
);
