namespace Thornvale.Game;

/// <summary>One of the two places of a compound: a ring with its bonuses, or an invitation to choose one.</summary>
public sealed class RingCompoundSlot : Column
{
    /// <summary>The room around the cell, where the window paints its stage.</summary>
    public const float CellRoom = 180;

    private readonly ItemSlot itemSlot = new(108);
    private readonly AttributeLines modifierAttrInfo = new();
    private readonly Label textEmpty = new("点击上方放入戒指", Theme.Quiet);

    public RingCompoundSlot()
        : base(gap: 12)
    {
        Add(new Node { itemSlot }.Sized(height: CellRoom));
        Add(
            new Node { modifierAttrInfo, textEmpty }
                .InWell()
                .Sized(height: 172)
        );
    }

    /// <summary>What a click on the cell does, full or empty.</summary>
    public Action? Choose { get; set; }

    public void SetData(Ring ring)
    {
        itemSlot.SetData(ring, heroIcon: false);
        itemSlot.SetDescribe(ring.itemName);
        Show(ring.GetBonus(), empty: false);
    }

    public void ClearData()
    {
        itemSlot.ClearData();
        Show([], empty: true);
    }

    private void Show(IEnumerable<AttributeTypeAndValue> bonuses, bool empty)
    {
        modifierAttrInfo.Show(bonuses);
        textEmpty.Active = itemSlot.imgAdd.Active = empty;
        itemSlot.SetListener(Choose);
    }
}
