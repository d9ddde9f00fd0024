namespace Thornvale.Game;

/// <summary>A chest whose lid swings open in a burst of light, and shut again.</summary>
public sealed class ChestFigure : Node
{
    private const float Side = 116;
    private const float RaysReach = 156;
    private const float OpenDegrees = -42;
    private const float SwingSeconds = 0.35f;

    private Job? swing;

    public Picture? Picture { get; set; }

    /// <summary>0 when shut and 1 when open; the lid overshoots that as it flies up.</summary>
    public float Openness { get; private set; }

    public void Open() => Swing(from: 0, to: 1, Ease.OutBack);

    public void Shut() => Swing(from: Openness, to: 0, Ease.InQuad);

    protected override void Paint(Canvas canvas)
    {
        base.Paint(canvas);
        if (Picture?.Layer("base") is not { } body || Picture.Layer("lid") is not { } lid)
            return;

        var area = Rect.Around(Area.Center, new Vector2(Side));
        var glow = Theme.Gold.WithAlpha(Math.Min(0.35f + Openness, 1));
        Sunburst.PaintRays(canvas, area.Center, RaysReach, glow, scale: 1 + Openness / 2);
        canvas.Draw(body, area);
        using (canvas.Save())
        {
            canvas.Rotate(OpenDegrees * Openness, area.Position + lid.Pivot * area.Size);
            canvas.Draw(lid, area);
        }
    }

    private void Swing(float from, float to, Func<float, float> ease)
    {
        swing?.Cancel();
        swing = Tween(SwingSeconds, t => Openness = float.Lerp(from, to, t), ease, Pace.Real);
    }
}
