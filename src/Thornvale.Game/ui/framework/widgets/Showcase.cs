namespace Thornvale.Game;

/// <summary>The thing that a window is about, on a dark ground with slowly turning rays behind it.</summary>
public sealed class Showcase : Node
{
    private const float DegreesPerSecond = 14;
    private const float Strength = 0.55f;

    private static readonly Picture rays = Resources.Picture("ui/Rays");

    public Showcase(Node exhibit, float height = 170)
    {
        this.On(Theme.Well).Sized(height: height);
        Add(exhibit.At(Anchor.Center));
    }

    public Color Glow { get; set; } = Theme.Gold;

    protected override void Paint(Canvas canvas)
    {
        base.Paint(canvas);
        using var saved = canvas.Save();
        canvas.Clip(Area);
        canvas.Rotate((float)(Time.RealNow * DegreesPerSecond % 360), Area.Center);
        canvas.Tint *= Glow.WithAlpha(Strength);
        canvas.Draw(
            rays,
            Rect.Around(Area.Center, new Vector2(Math.Min(Area.Height * 1.7f, Area.Width * 1.2f)))
        );
    }
}
