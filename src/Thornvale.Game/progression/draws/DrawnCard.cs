namespace Thornvale.Game;

/// <summary>The result of one draw, and the single number that it travels as.</summary>
/// <param name="IsNew">False for an item, and for a duplicate that became pieces.</param>
public readonly record struct DrawnCard(CardKind Kind, int Id, bool IsNew = false)
{
    /// <summary>How many of its item an item card gives.</summary>
    public const int ItemAmount = 10;

    // Hero ids are 1 to 1000 and weapon ids 10001 to 100000, so the four ranges never meet.
    private const int NewHeroOffset = 1000;
    private const int WeaponIdBase = 10_000;
    private const int NewWeaponOffset = 100_000;

    public int Code =>
        Kind switch
        {
            CardKind.Item => -Id,
            CardKind.Hero when IsNew => Id + NewHeroOffset,
            CardKind.Weapon when IsNew => Id + NewWeaponOffset,
            _ => Id,
        };

    public static DrawnCard FromCode(int code) =>
        code switch
        {
            < 0 => new(CardKind.Item, -code),
            <= NewHeroOffset => new(CardKind.Hero, code),
            <= WeaponIdBase => new(CardKind.Hero, code - NewHeroOffset, IsNew: true),
            <= NewWeaponOffset => new(CardKind.Weapon, code),
            _ => new(CardKind.Weapon, code - NewWeaponOffset, IsNew: true),
        };
}
