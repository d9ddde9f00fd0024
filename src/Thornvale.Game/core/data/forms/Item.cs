namespace Thornvale.Game;

/// <summary>A stack of plain items, as windows show it.</summary>
public readonly record struct Item(int id, int amount)
{
    public Item(ItemId id, int amount)
        : this((int)id, amount) { }

    public Item(ScriptableItem data, int amount)
        : this(data.id, amount) { }

    public Item(RewardData reward)
        : this(reward.id, reward.amount) { }

    public Item(ScriptableItemAndAmount itemAndAmount)
        : this(itemAndAmount.item, itemAndAmount.amount) { }

    /// <summary>None when the id belongs to another kind of definition.</summary>
    public ScriptableItem? data => Definition as ScriptableItem;

    public string itemName => Definition.itemName;

    public string itemTip => LangMgr.GetLang(Definition.TipKey);

    /// <summary>Where the item is to be had.</summary>
    public string itemWay => LangMgr.GetLang(Definition.WayKey);

    public Picture icon => Definition.icon;

    public Rarity rarity => data?.rarity ?? Rarity.普通;

    public Color color => RarityCfg.RarityToColor(rarity);

    private ScriptableSlot Definition => ScriptableSlot.Owned(id);
}
