namespace Thornvale.Game;

/// <summary>The player's collections.</summary>
public sealed partial class PlayerCollection : PlayerComponent
{
    public SyncedDictionary<int, CollectionData> collectionDic { get; } = new();

    public static int pieceConsume(Collection collection) =>
        (2 * collection.level + 10) * ((int)collection.rarity + 1);

    public RewardData AddCollection(ScriptableCollection item, int amount)
    {
        if (!collectionDic.TryGetValue(item.id, out var record))
            record = CollectionData.NewCollectionData(item.id);
        collectionDic[item.id] = record with { piece = record.piece + amount };
        return new RewardData((ItemId)item.id, amount);
    }
}
