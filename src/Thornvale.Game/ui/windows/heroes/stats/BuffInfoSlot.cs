/*
 * Sets a buff's cell beside its tooltip text on a card; SetData fills both from the same buff, so
 * a row can be reused for another.
 */
namespace Thornvale.Game;

/// <summary>A buff with the text that says what it does.</summary>
public sealed class BuffInfoSlot : Row
{
    private readonly BuffSlot buffSlot = new(size: 40);
    private readonly Label textBuff = Paragraph(style: Theme.Body with { Size = 15 });

    public BuffInfoSlot()
        : base(gap: 10)
    {
        this.On(Theme.Card).Padded(10, 6);
        Add(buffSlot);
        Add(textBuff.Grow());
    }

    public void SetData(Buff buff)
    {
        buffSlot.SetData(buff);
        textBuff.Text = buff.ToolTip;
    }
}
