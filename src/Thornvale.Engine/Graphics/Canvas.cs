using SkiaSharp;

namespace Thornvale.Engine;

/// <summary>Paints shapes, pictures and text in screen units, y pointing down.</summary>
public sealed class Canvas(SKCanvas skia)
{
    private static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);
    private static readonly SKPaint fill = new() { IsAntialias = true };
    private static readonly SKPaint image = new();
    private static readonly SKPaint stroke = new()
    {
        IsAntialias = true,
        IsStroke = true,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    /// <summary>Pixels to a unit. Pictures are rasterised for it, whatever <see cref="Scale"/> adds.</summary>
    public float Density { get; private set; } = 1;

    /// <summary>Multiplies every colour painted.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Transform, clip and tint are put back when the result is disposed.</summary>
    public SavedState Save()
    {
        skia.Save();
        return new SavedState(this, Tint);
    }

    public void Translate(Vector2 offset) => skia.Translate(offset.X, offset.Y);

    public void Scale(Vector2 factor, Vector2 about = default) =>
        skia.Scale(factor.X, factor.Y, about.X, about.Y);

    /// <summary>Turns clockwise.</summary>
    public void Rotate(float degrees, Vector2 about = default) =>
        skia.RotateDegrees(degrees, about.X, about.Y);

    public void Clip(Rect area) => skia.ClipRect(area.ToSkia());

    /// <summary>Whether any of the area lies inside the clip.</summary>
    public bool Shows(Rect area) => !skia.QuickReject(area.ToSkia());

    public void Fill(Rect area, Color color, float radius = 0) =>
        skia.DrawRoundRect(area.ToSkia(), radius, radius, Use(fill, color));

    public void Stroke(Rect area, Color color, float width, float radius = 0) =>
        skia.DrawRoundRect(area.ToSkia(), radius, radius, Pen(color, width));

    public void Line(Vector2 from, Vector2 to, Color color, float width) =>
        skia.DrawLine(from.X, from.Y, to.X, to.Y, Pen(color, width));

    /// <summary>Fills a share of the area's ellipse, clockwise from the top.</summary>
    public void Pie(Rect area, Color color, float share) =>
        skia.DrawArc(area.ToSkia(), -90, 360 * share, useCenter: true, Use(fill, color));

    /// <summary>
    /// Paints a picture over the area, lightened towards white by <paramref name="flash"/>. Each size of
    /// area costs a raster, so animate a size with <see cref="Scale"/>.
    /// </summary>
    public void Draw(Picture picture, Rect area, float flash = 0)
    {
        var size = new SKSizeI(
            (int)MathF.Round(area.Width * Density),
            (int)MathF.Round(area.Height * Density)
        );
        if (size.Width <= 0 || size.Height <= 0 || !Shows(area))
            return;

        var raster = picture.Raster(size, Density);
        image.Color = Color.White.WithAlpha(Tint.A).ToSkia();
        image.ColorFilter = TintFilters.For(Tint, flash);

        var matrix = skia.TotalMatrix;
        if (matrix.ScaleX != Density || matrix.ScaleY != Density || matrix.SkewX != 0)
        {
            skia.DrawImage(raster, area.ToSkia(), smooth, image);
            return;
        }

        // Neither turned nor scaled: a copy onto whole pixels is sharper and several times faster.
        var corner = matrix.MapPoint(area.X, area.Y);
        skia.ResetMatrix();
        skia.DrawImage(
            raster,
            MathF.Round(corner.X),
            MathF.Round(corner.Y),
            SKSamplingOptions.Default,
            image
        );
        skia.SetMatrix(matrix);
    }

    /// <summary>Paints text with its top left corner at a point.</summary>
    public void Draw(TextBlock text, Vector2 corner)
    {
        if (text.Style.Outline is { } outline)
        {
            var pen = Pen(outline, text.Style.OutlineWidth);
            foreach (var run in text.Runs)
                skia.DrawText(run.Glyphs, corner.X, corner.Y, pen);
        }
        foreach (var run in text.Runs)
            skia.DrawText(run.Glyphs, corner.X, corner.Y, Use(fill, run.Color));
    }

    internal void Zoom(float density)
    {
        Density = density;
        skia.Scale(density);
    }

    private SKPaint Pen(Color color, float width)
    {
        stroke.StrokeWidth = width;
        return Use(stroke, color);
    }

    private SKPaint Use(SKPaint paint, Color color)
    {
        paint.Color = (color * Tint).ToSkia();
        return paint;
    }

    private void Restore(Color tint)
    {
        skia.Restore();
        Tint = tint;
    }

    public readonly ref struct SavedState(Canvas canvas, Color tint)
    {
        public void Dispose() => canvas.Restore(tint);
    }
}
