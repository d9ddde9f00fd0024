namespace Thornvale.Game;

/// <summary>The progress of one owned hero. The last three are the attribute points spent.</summary>
public readonly record struct HeroData(
    int star,
    int piece,
    int level,
    IReadOnlyList<int> skillLevel,
    int strength,
    int dexterity,
    int intelligence
) : IGrowing
{
    public int attribute => strength + dexterity + intelligence;

    public static HeroData NewHeroData() => new() { level = 1, skillLevel = [0, 0, 0] };
}
