namespace Thornvale.Game;

/// <summary>What fights pay, by the level of their monsters.</summary>
public static class StageRewards
{
    /// <summary>A lord pays what this many normal levels do.</summary>
    public const int LordFactor = 2;

    // The training dummy pays between so many normal levels' experience.
    private const float LeastDummyFactor = 6;
    private const float MostDummyFactor = 24;

    public static IReadOnlyList<RewardData> FirstClear { get; } =
    [new(ItemId.Diamond, 50), new(ItemId.Chest_1, 1), new(ItemId.Energy, Const.perLevelConsumeEnergy)];

    public static IReadOnlyList<RewardData> RepeatedClear { get; } = [new(ItemId.Chest_0, 1)];

    /// <remarks>Counted wide, as the loot's gold is: an edited save may hold a level that would wrap it.</remarks>
    public static long Experience(int monsterLevel) =>
        (monsterLevel + 3L) * MonsterPool.GetLevelAmount(monsterLevel);

    /// <summary>The items of a normal level, or with <see cref="LordFactor"/> those of a lord.</summary>
    public static IReadOnlyList<RewardData> Loot(int scene, int monsterLevel, int factor = 1)
    {
        var wave = MonsterPool.GetLevelAmount(monsterLevel);
        return
        [
            new(ItemId.GoldCoin, int.CreateSaturating(factor * Experience(monsterLevel) / 2)),
            new(ItemId.HeroExpGreen, (int)(MathF.Sqrt(monsterLevel + 3L) * wave * factor)),
            new(ItemId.EquipmentPiece, factor * wave),
            new(ItemId.HonorCoin_0 + scene, factor * 10),
            new(ItemId.DispatchPoint, factor * 50),
        ];
    }

    /// <summary>One pearl for each monster of a gem realm.</summary>
    public static RewardData Pearls(int monsterLevel) =>
        new(ItemId.Pearl, MonsterPool.GetLevelAmount(monsterLevel) - Const.gemBattleMonster);

    public static long DummyExperience(int playerLevel, long damage)
    {
        var factor = (float)damage / ParDamage(playerLevel) * LeastDummyFactor;
        return (long)(Math.Clamp(factor, LeastDummyFactor, MostDummyFactor) * Experience(playerLevel));
    }

    /// <summary>The damage above which the dummy pays more than its least. The order of the steps decides the rounding.</summary>
    private static int ParDamage(int playerLevel)
    {
        var growth = playerLevel / 25f;
        return (int)((growth + 1) * (growth + 2) / 200 * 10 * 6 * (8L * playerLevel / 5 + 10_000));
    }
}
