namespace Thornvale.Harness;

/// <summary>Where the scripted player stands at the end of a day.</summary>
/// <param name="HeroLevel">The lineup's mean, like <paramref name="Stars"/>.</param>
/// <param name="Cleared">By scene, the highest stage cleared.</param>
/// <param name="Quests">Main quests handed in.</param>
public sealed record DayRecord(
    int Day,
    TimeSpan Played,
    int Level,
    int HeroLevel,
    int Stars,
    long Power,
    IReadOnlyList<int> Cleared,
    int NewStages,
    int Defeats,
    int Quests
);
