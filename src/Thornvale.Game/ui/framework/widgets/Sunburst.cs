namespace Thornvale.Game;

/// <summary>Rays that turn slowly behind something precious.</summary>
/// <param name="reach">Their diameter as a multiple of the node's height.</param>
public sealed class Sunburst(float reach = 1) : Node
{
    private const double DegreesPerSecond = 14;

    private readonly Picture rays = Resources.Picture("ui/Rays");

    protected override void Paint(Canvas canvas)
    {
        canvas.Rotate((float)(Time.RealNow * DegreesPerSecond % 360), Area.Center);
        canvas.Draw(rays, Rect.Around(Area.Center, new Vector2(Area.Height * reach)));
    }
}
