using static Thornvale.Game.BuildingType;

namespace Thornvale.Game;

/// <summary>What each building yields and what its next level asks for.</summary>
/// <remarks>
/// The order of the operations decides how the amounts round, so it is not to be tidied. Everything is counted
/// wide, and what is given capped, since an edited save may hold levels that would wrap 32 bits.
/// </remarks>
public static class BuildingRules
{
    /// <summary>Goods are produced in whole units of this many seconds.</summary>
    public const int UnitSeconds = 360;

    public const int UnitsPerHour = 3600 / UnitSeconds;

    public static int Population(int houseLevel) => int.CreateSaturating(houseLevel + 3L);

    public static int StorageHours(int warehouseLevel) => int.CreateSaturating(6 + 2L * warehouseLevel);

    /// <summary>What a building produces in so many units of time; nothing for one that does not produce.</summary>
    public static RewardData? Output(BuildingType type, int level, int population, int units)
    {
        var size = level + 3L;
        return type switch
        {
            伐木场 => Goods(ItemId.Wood, (Int128)units * (long)(MathF.Sqrt(population) * size)),
            市场 => Goods(ItemId.GoldCoin, (Int128)size * population / 2 * units / 5),
            采石场 => Goods(ItemId.EquipmentPiece, size * units / 5),
            训练场 => Goods(ItemId.HeroExpGreen, (long)(MathF.Sqrt(population) * size * units / 5)),
            _ => null,
        };
    }

    /// <summary>What a building gives once a day; nothing for one that has no such gift.</summary>
    public static RewardData? DailyOutput(BuildingType type, int level)
    {
        var size = level + 3L;
        return type switch
        {
            城堡 => Goods(ItemId.Diamond, 20 * size),
            磨坊 => Goods(ItemId.Energy, 10 * size),
            铁匠铺 => Goods(ItemId.Chest_1, size),
            瞭望塔 => Goods(ItemId.DispatchPoint, 100 * size),
            佣兵公会 => Goods(ItemId.ChallengeBook, size),
            孵化室 => Goods(ItemId.PetEgg, 2 * size),
            学院 => Goods(ItemId.MilitaryBook, 2 * size),
            宝石矿 => Goods(ItemId.Pearl, 2 * size),
            _ => null,
        };
    }

    /// <summary>The player level needed to raise a building from <paramref name="level"/>.</summary>
    /// <returns>Beyond every player level, past the largest int, for a building that no player may raise.</returns>
    public static long RequireLevel(BuildingType type, int level) =>
        type switch
        {
            房屋 => level + 1L,
            伐木场 or 市场 or 采石场 or 训练场 => MyUtils.GetMathAmount1_long(level + 1L),
            _ when Enum.IsDefined(type) => long.CreateSaturating(
                50 * (Int128)MyUtils.GetMathAmount1_long(level + 1L)
            ),
            _ => int.MaxValue,
        };

    /// <summary>The price of raising a building from <paramref name="level"/>.</summary>
    /// <returns>
    /// Null where the price is more than a count holds (<see cref="Price"/>), and where no player level is high
    /// enough: below that the products stay within 64 bits.
    /// </returns>
    public static IReadOnlyList<RewardData>? UpgradeCost(BuildingType type, int level)
    {
        if (RequireLevel(type, level) > int.MaxValue)
            return null;

        var next = level + 1L;
        var bulk = next * (level + 2);
        var markup = level + 11L;
        var tier = MyUtils.GetMathAmount1_long(next);
        return type switch
        {
            房屋 => Price.Of(Wood(20 * next), Gold(MathF.Sqrt(next) * next)),
            伐木场 => Price.Of(Gold(2 * MathF.Sqrt(bulk) * bulk * markup / 20)),
            市场 or 采石场 or 训练场 => Price.Of(
                Wood(bulk * markup),
                Gold(MathF.Sqrt(bulk) * bulk * markup / 20)
            ),
            _ => Price.Of(Wood(bulk * tier * 100), Gold(50f * bulk * MathF.Sqrt(50f * bulk) * tier / 10)),
        };
    }

    private static (ItemId, Int128) Wood(long amount) => (ItemId.Wood, amount);

    private static (ItemId, Int128) Gold(float amount) => (ItemId.GoldCoin, (long)amount);

    private static RewardData Goods(ItemId id, Int128 amount) => new(id, int.CreateSaturating(amount));
}
