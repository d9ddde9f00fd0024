namespace Thornvale.Game;

/// <summary>The pieces of a suit, those that may come out of a chest lit, over the suit's set bonuses.</summary>
public sealed class SuitPreview : Column
{
    private readonly CellGrid<ItemSlot> pieces = new(columns: Enum.GetValues<EquipmentType>().Length, () =>
        new ItemSlot(ItemSlot.Small)
    );
    private readonly Label textTip = Paragraph("", Theme.Quiet).At(Anchor.AcrossTop);

    public SuitPreview()
    {
        Add(pieces.Padded(32, 0));
        Add(textTip.InWell().Sized(height: 164));
    }

    /// <param name="type">The value of the chosen <see cref="EquipmentType"/>; negative for any.</param>
    public void SetData(IReadOnlyList<ScriptableEquipment> suit, int type, Rarity rarity)
    {
        pieces.Show(suit, (cell, piece) =>
        {
            cell.SetData(piece);
            cell.SetFrame(RarityCfg.RarityToBackgorund(rarity));
            cell.Tint = type < 0 || (int)piece.type == type ? Color.White : Theme.LockedTint;
        });
        textTip.Text = suit[0].ToolTip().TrimEnd();
    }
}
