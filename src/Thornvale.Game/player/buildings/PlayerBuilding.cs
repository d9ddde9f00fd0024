namespace Thornvale.Game;

/// <summary>The player's fourteen buildings, which produce while the player is away and give daily gifts.</summary>
public sealed partial class PlayerBuilding : PlayerComponent
{
    private static readonly BuildingType[] types = Enum.GetValues<BuildingType>();

    /// <summary>The start of the idle period in Unix seconds: the client's copy of <see cref="Player.lastReward"/>.</summary>
    [Synced]
    public partial int lastReward { get; set; }

    /// <summary>Whether today's gifts have been collected.</summary>
    [Synced]
    public partial bool dailyReward { get; set; }

    public SyncedDictionary<BuildingType, BuildingData> buildingDic { get; } = new();

    /// <summary>The seconds of production that the warehouse holds.</summary>
    public int maxIdleTime =>
        int.CreateSaturating(BuildingRules.StorageHours(Level(BuildingType.仓库)) * 3600L);

    private int Population => BuildingRules.Population(Level(BuildingType.房屋));

    public int Level(BuildingType type) =>
        buildingDic.TryGetValue(type, out var building) ? building.level : 0;

    public static long RequireLevel(BuildingType type, int level) => BuildingRules.RequireLevel(type, level);

    /// <returns>Null where nobody can pay or may raise it (<see cref="BuildingRules.UpgradeCost"/>).</returns>
    public IReadOnlyList<RewardData>? UpgradeConsume(BuildingType type) =>
        buildingDic.ContainsKey(type) ? BuildingRules.UpgradeCost(type, Level(type)) : [];

    /// <summary>The output of a building of level <paramref name="amount"/> in <paramref name="count"/> units of time.</summary>
    public IReadOnlyList<RewardData> BuildingReward(BuildingType type, int amount, int count) =>
        count > 0 && BuildingRules.Output(type, amount, Population, count) is { } output ? [output] : [];

    /// <summary>The daily gift of a building of level <paramref name="amount"/>.</summary>
    public static IReadOnlyList<RewardData> BuildingDailyReward(BuildingType type, int amount) =>
        BuildingRules.DailyOutput(type, amount) is { } gift ? [gift] : [];

    public IReadOnlyList<RewardData> AllBuildingRewards(int count) =>
        [.. types.SelectMany(type => BuildingReward(type, Level(type), count))];

    public IReadOnlyList<RewardData> AllBuildingDailyRewards() =>
        [.. types.SelectMany(type => BuildingDailyReward(type, Level(type)))];

    /// <summary>Everything there is to collect after so many seconds.</summary>
    private IReadOnlyList<RewardData> Harvest(int seconds) =>
        [
            .. AllBuildingRewards(seconds / BuildingRules.UnitSeconds),
            .. dailyReward ? [] : AllBuildingDailyRewards(),
        ];

    [Command]
    public partial void CmdUpgradeBuilding(BuildingType type);

    [Command]
    public partial void CmdGetIdleReward();

    [TargetRpc]
    public partial void TargetGetIdleReward(IReadOnlyList<RewardData> rewards);
}
