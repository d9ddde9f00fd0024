namespace Thornvale.Game;

/// <summary>The player's curios: earned as pieces, raised with them, and a bonus to every hero.</summary>
public sealed partial class PlayerCollection : PlayerComponent
{
    public const int CollectionMaxLevel = 100;

    public SyncedDictionary<int, CollectionData> collectionDic { get; } = new();

    /// <summary>The bonus of all active curios, as last summed. Only the client keeps it up.</summary>
    public IReadOnlyDictionary<AttributeType, int> attrBonus { get; private set; } =
        new Dictionary<AttributeType, int>();

    /// <remarks>Counted wide: an edited save may hold a level far below 0, which would wrap to a gift.</remarks>
    public static long pieceConsume(Collection collection) =>
        (2L * collection.level + 10) * ((int)collection.rarity + 1);

    /// <summary>Every curio owned, the rarest first.</summary>
    public List<Collection> SortCollection() =>
        [
            .. collectionDic
                .Values.Select(record => new Collection(record))
                .OrderByDescending(collection => collection.rarity)
                .ThenBy(collection => collection.itemID),
        ];

    /// <summary>The curios that give their bonus: raised at least once and not locked.</summary>
    public List<Collection> CollectionList() =>
        [
            .. collectionDic
                .Values.Where(record => record is { level: > 0, isLock: false })
                .Select(record => new Collection(record)),
        ];

    public IReadOnlyDictionary<AttributeType, int> RefreshAttrBonus() =>
        attrBonus = LevelBonus.Sum(
            from collection in CollectionList()
            from buff in ScriptableCollection.GetDataById(collection.itemID).collectionBuff.OfType<AttrBuff>()
            from attr in buff.attrs
            select (attr, collection.level)
        );

    [Command]
    public partial void CmdUpgradeCollection(int id);

    // Server

    public RewardData AddCollection(ScriptableCollection item, int amount)
    {
        if (!collectionDic.TryGetValue(item.id, out var record))
            record = CollectionData.NewCollectionData(item.id);
        collectionDic[item.id] = record with { piece = record.piece + amount };
        return new RewardData((ItemId)item.id, amount);
    }

    private void OnCmdUpgradeCollection(int id)
    {
        if (!collectionDic.TryGetValue(id, out var record) || record.level >= CollectionMaxLevel)
            return;

        var cost = pieceConsume(new Collection(record));
        if (cost >= 0 && record.piece >= cost)
            collectionDic[id] = record with { piece = (int)(record.piece - cost), level = record.level + 1 };
    }

    // Client

    public void ClientUpgradeCollection(int id)
    {
        if (!RequireClient() || !collectionDic.TryGetValue(id, out var record))
            return;

        if (record.level >= CollectionMaxLevel)
            Remark("奇物等级已达到上限");
        else if (record.piece >= pieceConsume(new Collection(record)))
            CmdUpgradeCollection(id);
    }

    public void Refresh()
    {
        RedpointMgr.Refresh(RedpointType.collection);
        RefreshAttrBonus();
    }
}
