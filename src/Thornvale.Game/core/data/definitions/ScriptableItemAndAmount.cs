namespace Thornvale.Game;

/// <summary>An amount of a plain item, as the tables write it.</summary>
public readonly record struct ScriptableItemAndAmount(ScriptableItem item, int amount)
{
    public ScriptableItemAndAmount(int id, int amount)
        : this(ScriptableItem.GetDataById(id), amount) { }

    public RewardData rewardData => new((ItemId)item.id, amount);
}
