namespace Thornvale.Game;

/// <summary>Slowly turning rays, which may reach beyond the node, behind a picture or by themselves.</summary>
public sealed class Sunburst(float reach) : Node
{
    private const float DegreesPerSecond = 14;

    private readonly Picture rays = Resources.Picture("ui/Rays");

    public Sunburst(string picture, float side, float reach)
        : this(reach) => Add(new Image(picture, side));

    public Color Glow { get; set; } = Theme.Gold;

    protected override void Paint(Canvas canvas)
    {
        using var saved = canvas.Save();
        canvas.Tint *= Glow;
        canvas.Rotate((float)(Time.RealNow * DegreesPerSecond % 360), Area.Center);
        canvas.Draw(rays, Rect.Around(Area.Center, new Vector2(reach)));
    }
}
