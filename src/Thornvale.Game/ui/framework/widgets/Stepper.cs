/*
 * Shows a number between two arrow buttons but holds no value or range of its own. The owner sets
 * the listeners of both arrows, works out the new number, and passes it back through SetData.
 */
namespace Thornvale.Game;

/// <summary>A number from 1 up between two arrows, which repeat while held and fade at their ends.</summary>
public sealed class Stepper : Row
{
    private static readonly Color faded = Color.White.WithAlpha(0.3f);

    private readonly Label textLevel = new("", Theme.Title with { Color = Theme.Cream });

    public Stepper(string caption = "")
        : base(gap: 2)
    {
        var unit = new Label(caption, Theme.Quiet) { Active = caption != "" };
        Add(btnLeft);
        Add(
            new Row(gap: 6) { unit, textLevel }
                .On(Theme.Well)
                .Sized(116, 42)
        );
        Add(btnRight);
    }

    public Button btnLeft { get; } = Arrow("ui/ArrowLeft");

    public Button btnRight { get; } = Arrow("ui/ArrowRight");

    public void SetData(int value, int max)
    {
        // Only the tint changes here, so the owner's listeners must keep to the limits; value 1
        // with max 1 fades both arrows.
        textLevel.Text = $"{value}";
        btnLeft.Tint = value > 1 ? Color.White : faded;
        btnRight.Tint = value < max ? Color.White : faded;
    }

    private static IconButton Arrow(string picture) =>
        new(picture, 44) { new ButtonHoldTrigger(delay: 0.5f) };
}
