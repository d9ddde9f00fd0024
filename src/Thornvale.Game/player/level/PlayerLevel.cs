namespace Thornvale.Game;

/// <summary>The level of the player's adventure team, its experience, and the reward for each level.</summary>
public sealed partial class PlayerLevel : PlayerComponent
{
    /// <summary>From this level on, yesterday's damage to the training dummy raises all experience.</summary>
    public const int DummyBonusLevel = 150;

    private const int PerMille = 1000;
    private const int MaxDummyBonus = 100;

    [Synced(OnChange = nameof(TargetLevelChange))]
    public partial int current { get; set; }

    [Synced(OnChange = nameof(TargetExpChange))]
    public partial long experience { get; set; }

    /// <summary>Level rewards claimed, which is also the row of the next one.</summary>
    [Synced]
    public partial int rewardProgress { get; set; }

    public long maxExperience => ExperienceFormula(current);

    public float percentExperience => maxExperience == 0 ? 0 : (float)experience / maxExperience;

    /// <summary>Level rewards reached and not yet claimed.</summary>
    public int WaitingRewards => Math.Min(LevelRewardCfg.Get.Count, current) - rewardProgress;

    /// <remarks>Counted wide and capped: an edited save may hold a level whose experience would wrap.</remarks>
    public static long ExperienceFormula(int level) =>
        long.CreateSaturating(5 * (Int128)MyUtils.GetMathAmount1_long(level));

    public static IReadOnlyList<RewardData> LevelReward(int progress) =>
        LevelRewardCfg.Get[progress].ToRewardData();

    [Command]
    public partial void CmdGetLevelReward();

    [TargetRpc]
    public partial void TargetGetLevelReward();

    /// <summary>A grant raises one level at most; what is left over counts toward the next grant.</summary>
    public RewardData AddExperience(long value)
    {
        if (!RequireServer())
            return default;

        if (current >= DummyBonusLevel)
        {
            var bonus = Math.Clamp(TrainingDummyMgr.I?.data.expBouns ?? 0, 0, MaxDummyBonus);
            value = value * (PerMille + bonus) / PerMille;
        }

        experience += value;
        if (experience >= maxExperience && current < int.MaxValue)
        {
            experience -= maxExperience;
            current++;
        }
        return new RewardData(ItemId.Exp, int.CreateSaturating(value));
    }

    private void OnCmdGetLevelReward()
    {
        if (WaitingRewards <= 0)
            return;
        player.Grant(LevelReward(rewardProgress++));
        TargetGetLevelReward();
    }

    public void ClitenGetLevelReward()
    {
        if (RequireClient() && rewardProgress < current)
            CmdGetLevelReward();
    }

    private void OnTargetGetLevelReward()
    {
        Congratulate("领取成功");
        if (UIMgr.GetUI<LevelRewardUI>() is { } window)
        {
            window.selectLevel = Math.Min(rewardProgress + 1, LevelRewardCfg.Get.Count);
            window.Refresh();
        }
        RedpointMgr.Refresh(RedpointType.levelReward);
    }

    private void TargetExpChange(long oldValue, long newValue) => UIMgr.GetUI<MainUI>()?.RefreshExp();

    private void TargetLevelChange(int oldValue, int newValue)
    {
        if (UIMgr.GetUI<MainUI>() is { } main)
        {
            main.RefreshExp();
            main.ShowLevelUpUI();
        }
        RefreshWindow<LevelRewardUI>();

        // The first value arrives before there is a local player to count for.
        if (oldValue > 0)
            RedpointMgr.Refresh(RedpointType.levelReward);
    }
}
