namespace Thornvale.Game;

/// <summary>Slowly turning rays, which may reach beyond the node, behind a picture or by themselves.</summary>
public sealed class Sunburst(float reach) : Node
{
    private const float DegreesPerSecond = 14;

    public Sunburst(string picture, float side, float reach)
        : this(reach) => Add(new Image(picture, side));

    public Color Glow { get; set; } = Theme.Gold;

    /// <summary>For a figure that paints itself.</summary>
    public static void PaintRays(Canvas canvas, Vector2 center, float reach, Color glow, float scale = 1) =>
        canvas.Stamp(
            Resources.Picture("ui/Rays"),
            center,
            reach,
            scale,
            degrees: (float)(Time.RealNow * DegreesPerSecond % 360),
            glow
        );

    protected override void Paint(Canvas canvas) => PaintRays(canvas, Area.Center, reach, Glow);
}
