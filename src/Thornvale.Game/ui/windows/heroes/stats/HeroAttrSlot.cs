/*
 * Shows an attribute's name at the left and its value at the right, the value taking the remaining
 * width.
 */
namespace Thornvale.Game;

/// <summary>One line of a fighter's numbers: the attribute's name and its value.</summary>
public sealed class HeroAttrSlot : Row
{
    private readonly Label textName = new("", Theme.Quiet, Fit.Start);
    private readonly Label textValue = new("", Theme.Strong with { Size = 17 }, Fit.End);

    public HeroAttrSlot()
    {
        this.On(Theme.Card with { Radius = 10 }).Padded(12, 0).Sized(height: 32);
        Add(textName);
        Add(textValue.Grow());
    }

    public void SetData(AttributeType type, string value) =>
        (textName.Text, textValue.Text) = ($"{type}", value);

    /// <summary>
    /// Formats the number according to its attribute type, then hands the text to the string
    /// overload, which writes both labels.
    /// </summary>
    public void SetData(AttributeType type, int value) =>
        SetData(type, BaseUI.GetFormatAttrValue(type, value));
}
