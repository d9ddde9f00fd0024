using SkiaSharp;

namespace Thornvale.Engine;

/// <summary>Paints shapes, pictures and text in screen units, y pointing down.</summary>
public sealed class Canvas(SKCanvas skia)
{
    /// <summary>Square units. A larger plate is mostly flat, and is filled faster than it is copied.</summary>
    private const float MaxCopiedPlate = 20_000;

    private static readonly SKPaint fill = new() { IsAntialias = true };
    private static readonly SKPaint image = new();
    private static readonly SKPaint stroke = new()
    {
        IsAntialias = true,
        IsStroke = true,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    private (long Pictures, long Texts) painted;

    /// <summary>Pixels to a unit. Pictures are rasterised for it, whatever <see cref="Scale"/> adds.</summary>
    public float Density { get; private set; } = 1;

    /// <summary>Multiplies every colour painted.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>How much has been drawn so far: the measure of a frame's load.</summary>
    public (long Pictures, long Texts) Painted => painted;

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

    public void Fill(Rect area, Color color, float radius = 0)
    {
        var matrix = skia.TotalMatrix;
        if (radius <= 0 || area.Width * area.Height > MaxCopiedPlate || !IsUpright(matrix))
        {
            skia.DrawRoundRect(area.ToSkia(), radius, radius, Use(fill, color));
            return;
        }

        // Curves are slow to fill, and a fight shows well over a hundred small ones in its bars.
        var pixels = SKRectI.Round(matrix.MapRect(area.ToSkia()));
        if (pixels is not { Width: > 0, Height: > 0 })
            return;
        color *= Tint;
        var plate = Rasters.Plates.Get((pixels.Size, radius * Density, color.WithAlpha(1).ToSkia()), Density);
        Copy(plate, pixels.Location, color.A, matrix);
    }

    public void Stroke(Rect area, Color color, float width, float radius = 0) =>
        skia.DrawRoundRect(area.ToSkia(), radius, radius, Pen(color, width));

    public void Line(Vector2 from, Vector2 to, Color color, float width) =>
        skia.DrawLine(from.X, from.Y, to.X, to.Y, Pen(color, width));

    /// <summary>Fills a share of the area's ellipse, clockwise from the top.</summary>
    public void Pie(Rect area, Color color, float share) =>
        skia.DrawArc(area.ToSkia(), -90, 360 * share, useCenter: true, Use(fill, color));

    /// <summary>
    /// Paints a picture over the area. Each size of area is rasterised from the drawing, which is slow, so
    /// animate a size by scaling.
    /// </summary>
    /// <param name="flash">Lightens it towards white.</param>
    /// <param name="degrees">Turns it clockwise about its pivot. For quick motion: far cheaper than <see cref="Rotate"/>, but in steps.</param>
    /// <param name="scale">Likewise in place of <see cref="Scale"/>.</param>
    public void Draw(Picture picture, Rect area, float flash = 0, float degrees = 0, float scale = 1)
    {
        var size = new SKSizeI(
            (int)MathF.Round(area.Width * Density),
            (int)MathF.Round(area.Height * Density)
        );
        if (size.Width <= 0 || size.Height <= 0 || !Shows(area))
            return;

        painted.Pictures++;
        var raster = Rasters.Pictures.Get((picture, size, Look.Of(Tint, flash, degrees, scale)), Density);
        var matrix = skia.TotalMatrix;
        if (IsUpright(matrix))
        {
            Copy(raster, SKPointI.Round(matrix.MapPoint(area.X, area.Y)), Tint.A, matrix);
            return;
        }

        skia.Translate(area.X, area.Y);
        skia.Scale(area.Width / size.Width, area.Height / size.Height);
        skia.DrawImage(raster.Image, raster.Bounds, Raster.Smooth, Faded(Tint.A));
        skia.SetMatrix(matrix);
    }

    /// <summary>Paints text with its top left corner at a point.</summary>
    public void Draw(TextBlock text, Vector2 corner)
    {
        painted.Texts += text.Runs.Count > 0 ? 1 : 0;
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

    private static SKPaint Faded(float opacity)
    {
        image.Color = Color.White.WithAlpha(opacity).ToSkia();
        return image;
    }

    /// <summary>Neither turned nor scaled, so that a copy onto whole pixels will do: it is sharper and far faster.</summary>
    private bool IsUpright(in SKMatrix matrix) =>
        matrix.ScaleX == Density && matrix.ScaleY == Density && matrix.SkewX == 0;

    private void Copy(Raster raster, SKPointI corner, float opacity, in SKMatrix matrix)
    {
        skia.ResetMatrix();
        skia.DrawImage(
            raster.Image,
            corner + raster.Bounds.Location,
            SKSamplingOptions.Default,
            Faded(opacity)
        );
        skia.SetMatrix(matrix);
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
