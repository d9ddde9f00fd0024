namespace Thornvale.Engine;

/// <summary>
/// A view onto content that may be taller than itself, moved by wheel or drag. Give it a height, a weight
/// or a <c>maxHeight</c>; up to that it is as tall as its content.
/// </summary>
public sealed class Scroll : Control
{
    private const float NotchLength = 64;

    /// <summary>How fast a fling dies away, per second.</summary>
    private const float Friction = 5;

    private readonly Node content;
    private readonly float maxHeight;
    private float grip;
    private float lastPosition;
    private float velocity;

    public Scroll(Node content, float maxHeight = float.PositiveInfinity) =>
        (this.content, this.maxHeight) = (Add(content), maxHeight);

    /// <summary>How much of the content lies above the view.</summary>
    public float Position
    {
        get => -content.Offset.Y;
        set => content.Offset = new Vector2(0, -Math.Clamp(value, 0, Range));
    }

    public bool CanScroll => Range > 0.5f;

    protected internal override bool KeepsDrag => CanScroll;

    protected override bool ClipsChildren => true;

    private float Range => Math.Max(content.Frame.Height + Padding.Total.Y - Frame.Height, 0);

    /// <summary>Scrolls just far enough for a node of the content to be wholly in view.</summary>
    public void Reveal(Node node)
    {
        Screen.Current.Layout();
        var top = ToLocal(node.Bounds.Position).Y;
        Position += Math.Min(
            top - Padding.Top,
            Math.Max(top + node.Frame.Height + Padding.Bottom - Frame.Height, 0)
        );
        velocity = 0;
    }

    // As a fling that dies away after the notch's length, so that the wheel glides.
    internal void Wheel(float notches) => velocity += notches * NotchLength * Friction;

    protected override void OnPointerDown(Vector2 point) => (grip, velocity) = (Position + point.Y, 0);

    protected override void OnPointerDrag(Vector2 point) => Position = grip - point.Y;

    protected override void FrameTick()
    {
        var decay = MathF.Exp(-Friction * Time.RealDelta);
        if (IsPressed && Time.RealDelta > 0)
            velocity = float.Lerp(velocity, (Position - lastPosition) / Time.RealDelta, 0.5f);
        else if (Math.Abs(velocity) > 5)
        {
            Position += velocity * (1 - decay) / Friction;
            velocity = Position == lastPosition ? 0 : velocity * decay;
        }
        lastPosition = Position;
    }

    protected override Vector2 MeasureContent(float maxWidth) =>
        Vector2.Min(content.Measure(maxWidth), new Vector2(maxWidth, maxHeight - Padding.Total.Y));

    protected override void ArrangeContent(Rect inside)
    {
        content.Place(inside with { Height = Math.Max(content.Measure(inside.Width).Y, inside.Height) });
        Position = Position;
    }

    protected override void PaintOver(Canvas canvas)
    {
        if (!CanScroll)
            return;
        var track = Area.Inset(6);
        var length = Math.Max(track.Height * Area.Height / (Area.Height + Range), 24);
        var thumb = new Rect(
            Area.Right - 5,
            track.Y + (track.Height - length) * Position / Range,
            3.5f,
            length
        );
        canvas.Fill(thumb, Skin.Current.Placeholder.Color.WithAlpha(0.7f), 2);
    }
}
