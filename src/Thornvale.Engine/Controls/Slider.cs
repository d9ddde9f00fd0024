/*
 * Maps the pointer's place along the track to a whole number, and Paint maps the number back to
 * the knob's place. Presses, drags and SetRange all set Value, so Coerce clamps each result before
 * the listener hears of a change.
 */
namespace Thornvale.Engine;

/// <summary>Chooses a whole number from a range by dragging a knob.</summary>
public sealed class Slider : ValueControl<int>
{
    private const float KnobSize = 28;
    private const float TrackHeight = 14;

    public Slider(int min = 0, int max = 1)
        : base(min)
    {
        (Min, Max) = (min, max);
        Height = 36;
    }

    public int Min { get; private set; }

    public int Max { get; private set; }

    /// <summary>
    /// Otherwise Pointer would hand a press that strays up or down to a surrounding Scroll.
    /// </summary>
    protected internal override bool KeepsDrag => true;

    private float Travel => Area.Width - KnobSize;

    /// <summary>
    /// Taken as double because the difference of two ints can overflow.
    /// </summary>
    private double Span => (double)Max - Min;

    /// <summary>Sets both ends and moves the value between them. A maximum below the minimum counts as the minimum.</summary>
    public void SetRange(int min, int max)
    {
        (Min, Max) = (min, Math.Max(min, max));
        Value = Value;
    }

    protected override int Coerce(int value) => Math.Clamp(value, Min, Max);

    protected override void OnPointerDown(Vector2 point) => OnPointerDrag(point);

    /// <summary>
    /// At width 128 the knob travels 100, so in a range of 0 to 10 a point at 50 gives 3.6, rounded
    /// to 4.
    /// </summary>
    protected override void OnPointerDrag(Vector2 point) =>
        Value = (int)Math.Round(Min + Span * Math.Clamp((point.X - KnobSize / 2) / Travel, 0, 1));

    protected override void Paint(Canvas canvas)
    {
        var skin = Skin.Current;
        var share = Span > 0 ? (float)((Value - (double)Min) / Span) : 0;
        var knob = new Vector2(KnobSize / 2 + Travel * share, Area.Center.Y);
        var track = Rect.Around(Area.Center, new Vector2(Area.Width - 8, TrackHeight));
        skin.Well.Paint(canvas, track);
        canvas.Fill((track with { Width = knob.X - track.X }).Inset(2), skin.Accent, TrackHeight / 2 - 2);
        skin.Knob.Paint(canvas, Rect.Around(knob, new Vector2(KnobSize)));
    }
}
