namespace Thornvale.Game;

/// <summary>One of several items to choose from, with the amount owned.</summary>
public sealed class ChestSlot : Button
{
    private readonly Image background = new();
    private readonly Image chestIcon;
    private readonly Label textAmount = new Label("", Theme.Outlined, Fit.End)
        .At(Anchor.AcrossBottom)
        .Padded(5, 1);
    private readonly Node ring = new SelectionRing();

    public ChestSlot(float size = 74)
    {
        chestIcon = new Image().Square(MathF.Round(size * 0.78f));
        this.Square(size);
        foreach (var part in (Node[])[background, chestIcon, ring, textAmount])
            Add(part);
    }

    public void SetData(Item item, bool isSelect)
    {
        background.Picture = RarityCfg.RarityToBackgorund(item.rarity);
        chestIcon.Picture = item.icon;
        textAmount.Text = $"{item.amount}";
        ring.Active = isSelect;
    }
}
