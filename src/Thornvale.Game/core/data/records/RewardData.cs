namespace Thornvale.Game;

/// <summary>An amount of one item: the unit of every reward, cost and price.</summary>
public readonly record struct RewardData(ItemId itemId, int amount)
{
    public int id => (int)itemId;

    public ScriptableSlot item => ScriptableSlot.GetDataById(itemId);

    // The generated text would look the definition up, and fail for an id without one.
    public override string ToString() => $"{itemId}×{amount}";
}
