/*
 * Shows the owning client what its buildings have stored and would yield, and sends its requests
 * to collect or upgrade. Stored time counts from lastReward and stops at the warehouse's limit;
 * both the preview and the wait before collecting start from it. Requests are checked here before
 * a command goes out, and OnTargetGetIdleReward redraws the idle window and shows the rewards.
 */
namespace Thornvale.Game;

public sealed partial class PlayerBuilding
{
    /// <summary>Seconds since the idle period began, by this machine's clock.</summary>
    public int clientIdleTime => Clock.UnixNow - lastReward;

    /// <summary>The part of <see cref="clientIdleTime"/> that the warehouse has room for.</summary>
    public int StoredTime => Math.Min(clientIdleTime, maxIdleTime);

    public IReadOnlyList<RewardData> PreviewIdleReward() => Harvest(StoredTime);

    public bool CanUpgrade(BuildingType type) =>
        playerLevel >= RequireLevel(type, Level(type)) && inventory.IsEnough(UpgradeConsume(type));

    /// <summary>A building's effect now and after its next upgrade.</summary>
    public string BuildingUpgradeReward(BuildingType type)
    {
        var level = Level(type);
        if (type == BuildingType.房屋)
            return Growth("人口", BuildingRules.Population, "");
        if (type == BuildingType.仓库)
            return Growth("产出储存上限", BuildingRules.StorageHours, "小时");
        // Matches only a list of exactly one reward, so a building without hourly goods falls
        // through to its daily gift, and then to an empty text.
        if (Hourly(level) is [var output])
            return Growth(NameOf(output), at => Hourly(at)[0].amount, "/小时");
        if (BuildingDailyReward(type, level) is [var gift])
            return Growth(NameOf(gift), at => BuildingDailyReward(type, at)[0].amount, "/天");
        return "";

        IReadOnlyList<RewardData> Hourly(int at) => BuildingReward(type, at, BuildingRules.UnitsPerHour);

        // Calls the same function for this level and the next: a level 2 house shows 5 and 6.
        string Growth(string what, Func<int, int> amountAt, string unit) =>
            $"{what}\n{MyUtils.TextNumberA2B($"{amountAt(level)}{unit}", $"{amountAt(level + 1)}{unit}")}";

        static string NameOf(RewardData reward) => LangMgr.GetLang(reward.itemId.ToString());
    }

    public void CllientUpgradeBuilding(BuildingType type)
    {
        if (!RequireClient())
            return;
        var required = RequireLevel(type, Level(type));
        if (playerLevel < required)
            Refuse($"需要冒险团达到{required}级");
        else if (inventory.IsEnough(UpgradeConsume(type)))
            CmdUpgradeBuilding(type);
    }

    public void ClientGetIdleReward()
    {
        if (!RequireClient())
            return;
        // With 350 seconds stored the wait is 10; from 360 on it is zero or less and the request
        // goes out. While dailyReward is false, the wait does not hold it back.
        var wait = BuildingRules.UnitSeconds - StoredTime;
        if (wait <= 0 || !dailyReward)
            CmdGetIdleReward();
        else
            Remark($"{wait}秒后即可领取挂机奖励");
    }

    private void OnTargetGetIdleReward(IReadOnlyList<RewardData> rewards)
    {
        RefreshWindow<IdleRewardUI>();
        RewardUI.ShowReward(rewards);
    }
}
