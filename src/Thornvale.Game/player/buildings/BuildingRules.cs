using static Thornvale.Game.BuildingType;

namespace Thornvale.Game;

/// <summary>What each building yields and what its next level asks for.</summary>
/// <remarks>The order of the operations decides how the amounts round, so it is not to be tidied.</remarks>
public static class BuildingRules
{
    /// <summary>Goods are produced in whole units of this many seconds.</summary>
    public const int UnitSeconds = 360;

    public const int UnitsPerHour = 3600 / UnitSeconds;

    public static int Population(int houseLevel) => houseLevel + 3;

    public static int StorageHours(int warehouseLevel) => 6 + 2 * warehouseLevel;

    /// <summary>What a building produces in so many units of time; nothing for one that does not produce.</summary>
    public static RewardData? Output(BuildingType type, int level, int population, int units)
    {
        var size = level + 3;
        return type switch
        {
            伐木场 => new(ItemId.Wood, units * (int)(MathF.Sqrt(population) * size)),
            市场 => new(ItemId.GoldCoin, size * population / 2 * units / 5),
            采石场 => new(ItemId.EquipmentPiece, size * units / 5),
            训练场 => new(ItemId.HeroExpGreen, (int)(MathF.Sqrt(population) * size * units / 5)),
            _ => null,
        };
    }

    /// <summary>What a building gives once a day; nothing for one that has no such gift.</summary>
    public static RewardData? DailyOutput(BuildingType type, int level)
    {
        var size = level + 3;
        return type switch
        {
            城堡 => new(ItemId.Diamond, 20 * size),
            磨坊 => new(ItemId.Energy, 10 * size),
            铁匠铺 => new(ItemId.Chest_1, size),
            瞭望塔 => new(ItemId.DispatchPoint, 100 * size),
            佣兵公会 => new(ItemId.ChallengeBook, size),
            孵化室 => new(ItemId.PetEgg, 2 * size),
            学院 => new(ItemId.MilitaryBook, 2 * size),
            宝石矿 => new(ItemId.Pearl, 2 * size),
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
}
