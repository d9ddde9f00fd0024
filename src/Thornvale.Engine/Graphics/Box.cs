namespace Thornvale.Engine;

/// <summary>A rounded plate: the look of a panel, a well, a bar or a button's face.</summary>
public sealed record Box(Color Fill, float Radius = 0)
{
    public Color Border { get; init; }

    public float BorderWidth { get; init; }

    /// <summary>Height of the shaded edge along the bottom that makes the plate stand out.</summary>
    public float Lip { get; init; }

    /// <summary>Whether a streak of light runs along the top.</summary>
    public bool Gloss { get; init; }

    public void Paint(Canvas canvas, Rect area)
    {
        if (BorderWidth > 0)
            canvas.Fill(area, Border, RadiusIn(area, Radius));

        var inner = area.Inset(BorderWidth);
        var radius = RadiusIn(inner, Math.Max(Radius - BorderWidth, 0));
        if (Lip > 0)
            canvas.Fill(inner, Fill * new Color(0.72f, 0.66f, 0.74f), radius);
        canvas.Fill(inner with { Height = inner.Height - Lip }, Fill, radius);

        if (Gloss)
            canvas.Fill(
                new Rect(inner.X + 7, inner.Y + 3, inner.Width - 14, 4),
                Color.White.WithAlpha(0.35f),
                2
            );
    }

    private static float RadiusIn(Rect area, float radius) =>
        Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
}
