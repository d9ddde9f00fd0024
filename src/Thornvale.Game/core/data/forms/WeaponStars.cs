namespace Thornvale.Game;

/// <summary>What a weapon's stars give its own hero, five stars each: base attributes, attack speed, skill levels.</summary>
internal readonly struct WeaponStars(int star)
{
    private const int StarsPerTier = 5;
    private const int AttackSpeedPerStar = 250;

    public int BaseStars => InTier(0);

    /// <summary>In units of 1/10000.</summary>
    public int AttackSpeed => InTier(1) * AttackSpeedPerStar;

    public int SkillLevels => InTier(2);

    private int InTier(int tier) => Math.Clamp(star - tier * StarsPerTier, 0, StarsPerTier);
}
