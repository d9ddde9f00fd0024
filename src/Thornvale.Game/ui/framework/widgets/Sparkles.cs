namespace Thornvale.Game;

/// <summary>Sparkles that fly from the node's centre to its edges when there is something to celebrate.</summary>
public sealed class Sparkles : Node
{
    public const int Count = 16;
    public const float BurstSeconds = 1.1f;

    private const float Side = 44;

    /// <summary>In radians. Stepping by it spreads any number of things evenly around a circle.</summary>
    private const float GoldenAngle = 2.39996f;

    private double burstAt = double.NegativeInfinity;

    public static Vector2 DirectionOf(int sparkle) =>
        new(MathF.Cos(sparkle * GoldenAngle), MathF.Sin(sparkle * GoldenAngle));

    /// <summary>For a figure that paints itself: a burst as it looks some seconds after it began.</summary>
    /// <param name="reach">How far the fastest sparkles get, across and up.</param>
    public static void PaintBurst(Canvas canvas, Vector2 center, Vector2 reach, float seconds)
    {
        if (seconds >= BurstSeconds)
            return;
        var progress = seconds / BurstSeconds;
        var size = MathF.Sin(MathF.PI * MathF.Sqrt(progress));
        for (var i = 0; i < Count; i++)
        {
            var speed = 1 - i % 4 * 0.15f;
            PaintOne(canvas, center + DirectionOf(i) * reach * speed * Ease.OutQuad(progress), size);
        }
    }

    public static void PaintOne(Canvas canvas, Vector2 center, float scale) =>
        canvas.Stamp(Resources.Picture("ui/Sparkle"), center, Side, scale);

    public void Burst() => burstAt = Time.RealNow;

    protected override void Paint(Canvas canvas) =>
        PaintBurst(canvas, Area.Center, Area.Size / 2, (float)(Time.RealNow - burstAt));
}
