namespace Thornvale.Game;

/// <summary>A collection item with its definition.</summary>
public readonly struct Collection(CollectionData record)
{
    public int itemID => record.itemId;
    public int piece => record.piece;
    public int level => record.level;

    /// <summary>None when the id belongs to another kind of definition.</summary>
    public ScriptableCollection? data =>
        ScriptableSlot.Owned(itemID, nameof(ScriptableCollection)) as ScriptableCollection;

    public string itemName => Definition.itemName;
    public Picture icon => Definition.icon;
    public HeroRarity rarity => Definition.rarity;
    public string toolTip => Definition.ToolTip(level);

    private ScriptableCollection Definition => ScriptableCollection.GetDataById(itemID);
}
