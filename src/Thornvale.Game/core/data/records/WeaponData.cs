namespace Thornvale.Game;

/// <summary>One owned weapon.</summary>
/// <param name="hero">The wearer's id; 0 for nobody.</param>
public readonly record struct WeaponData(int itemId, int star, int piece, int level, int hero)
    : IGrowing,
        IWearable
{
    public static WeaponData NewWeaponData(int itemId) => new() { itemId = itemId, level = 1 };
}
