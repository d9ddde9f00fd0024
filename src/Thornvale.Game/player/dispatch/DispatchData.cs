namespace Thornvale.Game;

/// <summary>One dispatch slot: the mission it offers and, once that is started, when it ends.</summary>
/// <param name="type">The mission.</param>
/// <param name="rarity">0 to 5.</param>
/// <param name="endTime">Unix seconds; 0 until the mission is started.</param>
public readonly record struct DispatchData(DispatchType type, int rarity, int endTime)
{
    public bool isStart => endTime > 0;

    /// <summary>By the clock of the side that asks.</summary>
    public bool isEnd => isStart && Clock.UnixNow >= endTime;

    /// <summary>The heroes that the mission keeps busy until it is collected.</summary>
    public int hero => rarity / 2 + 1;

    public RewardData consume => new(ItemId.DispatchPoint, 600 + 120 * rarity);

    /// <summary>The mission's length in seconds.</summary>
    public int time => 3600 * Grade;

    /// <summary>The collection pieces that every mission pays.</summary>
    public int piece => 4 * rarity + 10;

    /// <summary>The further collection pieces that a treasure hunt pays.</summary>
    public int TreasurePieces => 5 * Grade;

    private int Grade => rarity + 1;

    /// <summary>The item that the mission brings home; nothing for a treasure hunt.</summary>
    public RewardData? Reward(int playerLevel)
    {
        var size = playerLevel + 3;
        var wave = MonsterPool.GetLevelAmount(playerLevel);
        var effort = (int)(MathF.Sqrt(size) * wave);
        return type switch
        {
            DispatchType.采集钻石 => new(ItemId.Diamond, 20 * Grade),
            DispatchType.进行贸易 => new(ItemId.GoldCoin, 2 * Grade * size * wave),
            DispatchType.战斗训练 => new(ItemId.HeroExpGreen, 4 * Grade * effort),
            DispatchType.采集木材 => new(ItemId.Wood, 20 * Grade * effort),
            DispatchType.收集情报 => new(ItemId.ChallengeBook, Grade),
            DispatchType.打造装备 => new(ItemId.Chest_1, Grade),
            DispatchType.收集食物 => new(ItemId.Energy, 10 * Grade),
            DispatchType.培养宠物 => new(ItemId.PetEgg, 2 * Grade),
            DispatchType.研究兵法 => new(ItemId.MilitaryBook, 2 * Grade),
            DispatchType.采集珍珠 => new(ItemId.Pearl, 2 * Grade),
            >= DispatchType.游侠任务 and <= DispatchType.战士任务 => new(
                ItemId.Career_Archer + (type - DispatchType.游侠任务),
                Grade
            ),
            >= DispatchType.探索草原 and <= DispatchType.探索山脉 => new(
                ItemId.HonorCoin_0 + (type - DispatchType.探索草原),
                40 * Grade
            ),
            _ => null,
        };
    }
}
