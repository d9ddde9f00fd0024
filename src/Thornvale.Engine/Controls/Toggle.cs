/*
 * Flips Value on a click and paints a switch whose knob and fill follow it. The caption is a child
 * Label, kept clear of the switch by the left padding.
 */
namespace Thornvale.Engine;

/// <summary>A switch with a caption beside it.</summary>
public sealed class Toggle : ValueControl<bool>
{
    private static readonly Vector2 trackSize = new(48, 26);

    public Toggle(string caption = "", TextStyle? style = null)
        : base(false)
    {
        Height = 36;
        Padding = new Insets(trackSize.X + (caption == "" ? 0 : 6), 0, 0, 0);
        Add(new Label(caption, style, Fit.Start));
    }

    protected override void OnClick() => Value = !Value;

    protected override void Paint(Canvas canvas)
    {
        var skin = Skin.Current;
        var track = Rect.Around(new Vector2(trackSize.X / 2, Area.Center.Y), trackSize);
        (skin.Well with { Radius = track.Height / 2, Fill = Value ? skin.Accent : skin.Well.Fill }).Paint(
            canvas,
            track
        );
        // The knob is as wide as the track is high, so its left edge moves from 0 to 48 - 26 = 22.
        skin.Knob.Paint(
            canvas,
            track with
            {
                X = Value ? track.Right - track.Height : track.X,
                Width = track.Height,
            }
        );
    }
}
