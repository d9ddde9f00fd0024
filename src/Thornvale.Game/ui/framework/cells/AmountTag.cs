namespace Thornvale.Game;

/// <summary>The figure in a cell's lower corner, on a dark plate that sets it off from any frame or icon.</summary>
public sealed class AmountTag : Label
{
    private static readonly Box plate = new(Theme.Night.WithAlpha(0.88f), 8);

    public AmountTag(float cellSize)
        : base("", Theme.Small with { Size = cellSize > ItemSlot.Small ? 15 : 13, Bold = true }) =>
        this.On(plate).Padded(5, 0).At(Anchor.BottomRight, -1, -1);

    protected override void Paint(Canvas canvas)
    {
        if (Text != "")
            base.Paint(canvas);
    }
}
