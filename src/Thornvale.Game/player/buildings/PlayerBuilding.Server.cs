namespace Thornvale.Game;

public sealed partial class PlayerBuilding
{
    /// <summary>Gives a new player every building at level 0.</summary>
    public void InitBuilding()
    {
        RefreshBuilding();
        foreach (var type in types)
            buildingDic[type] = new BuildingData(0);
    }

    /// <summary>Opens the daily gifts again.</summary>
    public void RefreshBuilding() => dailyReward = false;

    /// <summary>Sets the moment that production is counted from, for the server and for the owner.</summary>
    public void StartIdlePeriod(DateTimeOffset start)
    {
        player.lastReward = start;
        lastReward = TimeHelper.ToUnixTimestamp(start);
    }

    private void OnCmdUpgradeBuilding(BuildingType type)
    {
        if (
            !buildingDic.TryGetValue(type, out var building)
            || playerLevel < RequireLevel(type, building.level)
        )
            return;
        if (inventory.Remove(UpgradeConsume(type)))
            buildingDic[type] = new BuildingData(building.level + 1);
    }

    private void OnCmdGetIdleReward()
    {
        var now = Clock.Present;
        var seconds = (int)Math.Min((now - player.lastReward).TotalSeconds, maxIdleTime);
        var rewards = Harvest(seconds);
        if (rewards.Count == 0)
            return;

        // The seconds past the last whole unit carry over.
        if (seconds >= BuildingRules.UnitSeconds)
            StartIdlePeriod(now.AddSeconds(-(seconds % BuildingRules.UnitSeconds)));
        dailyReward = true;
        inventory.Add(rewards);
        TargetGetIdleReward(rewards);
    }
}
