namespace Thornvale.Game;

/// <summary>An owned curio over its name, with a red point while its pieces suffice for a level.</summary>
public sealed class CollectionSlot : Column
{
    private readonly ItemSlot slot = new(100);
    private readonly Label textName = new("", Theme.Small);

    public CollectionSlot()
        : base(gap: 4)
    {
        this.Padded(0, 3);
        Add(slot);
        Add(textName);
    }

    public void SetData(Collection collection)
    {
        slot.SetData(collection);
        slot.SetRedPoint(collection.piece >= PlayerCollection.pieceConsume(collection));
        textName.Text = collection.itemName;
    }
}
