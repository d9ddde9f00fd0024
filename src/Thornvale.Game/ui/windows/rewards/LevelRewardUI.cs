/*
 * Feeds the shared tier browser with level rewards: a tier is a player level, reached once the
 * current level is at least that high, and rewardProgress tells how many are claimed.
 */
namespace Thornvale.Game;

/// <summary>The reward for each player level.</summary>
[UI(UIType.Window)]
public sealed class LevelRewardUI() : TierBrowserUI("等级奖励", "entrances/LevelReward", "Help_LevelReward")
{
    public int selectLevel
    {
        get => ShownTier;
        set => ShownTier = value;
    }

    protected override int TierCount => LevelRewardCfg.Get.Count;

    protected override int ClaimedTiers => player.level.rewardProgress;

    protected override bool IsReached(int tier) => player.level.current >= tier;

    /// <summary>
    /// The lookup is one lower than the tier, so the reward titled for level 5 is LevelReward(4).
    /// </summary>
    protected override IReadOnlyList<RewardData> RewardsOf(int tier) => PlayerLevel.LevelReward(tier - 1);

    protected override string Describe(int tier) => $"{tier}级奖励";

    protected override string ClaimFirstMessage(int tier) => $"请先领取{tier}级奖励";

    protected override void Claim() => player.level.ClitenGetLevelReward();
}
