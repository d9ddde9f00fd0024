namespace Thornvale.Game;

/// <summary>The pieces and the level of one collection item.</summary>
public readonly record struct CollectionData(int itemId, int piece, int level, bool isLock)
{
    public static CollectionData NewCollectionData(int itemId) => new() { itemId = itemId };
}
