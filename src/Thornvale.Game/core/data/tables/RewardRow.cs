namespace Thornvale.Game;

/// <summary>A reward of plain items that may come with a hero and a weapon.</summary>
public abstract class RewardRow
{
    public IReadOnlyList<ScriptableItemAndAmount> rewardList { get; init; } = [];

    public Hero? hero { get; init; }

    public ScriptableWeapon? weapon { get; init; }

    /// <summary>The hero, the weapon, then the items.</summary>
    public List<RewardData> ToRewardData()
    {
        List<RewardData> rewards = [];
        if (hero is not null)
            rewards.Add(new(ItemId.HeroItem, hero.id));
        if (weapon is not null)
            rewards.Add(new((ItemId)weapon.id, 1));
        return [.. rewards, .. rewardList.ToRewardData()];
    }
}
