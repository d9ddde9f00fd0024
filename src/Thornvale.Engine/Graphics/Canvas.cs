using SkiaSharp;

namespace Thornvale.Engine;

/// <summary>Paints shapes, pictures and text in screen units, y pointing down.</summary>
/// <remarks>
/// It keeps the transform and the clip's bounds itself, and hands Skia the transform only when a drawing needs
/// it: a fight makes hundreds of copies a frame, and asking Skia for its state each time cost more than many of
/// the copies.
/// </remarks>
public sealed class Canvas(SKCanvas skia, Action<SKColor> erase)
{
    /// <summary>Square units. A larger plate is mostly flat, and is filled faster than it is copied.</summary>
    private const float MaxCopiedPlate = 20_000;

    private static readonly Ink fill = new(new SKPaint { IsAntialias = true });
    private static readonly Ink image = new(new SKPaint());
    private static readonly Ink stroke = new(
        new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        }
    );

    private readonly List<Saved> saves = [];
    private (long Pictures, long Texts) painted;

    /// <summary>What painting goes through.</summary>
    private SKMatrix matrix = SKMatrix.Identity;

    /// <summary>What Skia holds at the moment, which a copy leaves as it is.</summary>
    private SKMatrix skiaMatrix = SKMatrix.Identity;

    /// <summary>In pixels. Whatever lies wholly outside it is not painted.</summary>
    private SKRect shown = RejectBounds(skia.DeviceClipBounds);

    private readonly SKRectI whole = skia.DeviceClipBounds;
    private SKRectI clip = skia.DeviceClipBounds;

    /// <summary>What the whole surface is to be cleared to, unless the first thing painted covers it.</summary>
    private SKColor? clearing;

    /// <summary>Pixels to a unit. Pictures are rasterised for it, whatever <see cref="Scale"/> adds.</summary>
    public float Density { get; private set; } = 1;

    /// <summary>Multiplies every colour painted.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>How much has been drawn so far: the measure of a frame's load.</summary>
    public (long Pictures, long Texts) Painted => painted;

    /// <summary>Transform, clip and tint are put back when the result is disposed.</summary>
    public SavedState Save()
    {
        saves.Add(new Saved(matrix, Tint, shown, clip));
        return new SavedState(this);
    }

    public void Translate(Vector2 offset) =>
        matrix = Affine.Then(matrix, SKMatrix.CreateTranslation(offset.X, offset.Y));

    public void Scale(Vector2 factor, Vector2 about = default) =>
        matrix = Affine.Then(matrix, SKMatrix.CreateScale(factor.X, factor.Y, about.X, about.Y));

    /// <summary>Turns clockwise.</summary>
    public void Rotate(float degrees, Vector2 about = default) =>
        matrix = Affine.Then(matrix, SKMatrix.CreateRotationDegrees(degrees, about.X, about.Y));

    public void Clip(Rect area)
    {
        // Skia keeps a clip until a restore, so it saves only when there is a clip to take back.
        if (saves is [.., { SkiaSaved: false } top])
        {
            skia.Save();
            saves[^1] = top with { SkiaSaved = true, SkiaMatrix = skiaMatrix };
        }
        Hand(matrix);
        skia.ClipRect(area.ToSkia());
        clip = skia.DeviceClipBounds;
        shown = RejectBounds(clip);
    }

    /// <summary>Whether any of the area lies inside the clip.</summary>
    public bool Shows(Rect area)
    {
        // As Skia rejects: the bounds of the turned box against the clip with a pixel to spare for smoothing.
        var box = Affine.MapRect(matrix, area.ToSkia());
        var (left, right) = (Math.Max(box.Left, shown.Left), Math.Min(box.Right, shown.Right));
        var (top, bottom) = (Math.Max(box.Top, shown.Top), Math.Min(box.Bottom, shown.Bottom));
        return left < right && top < bottom && float.IsFinite(box.Width) && float.IsFinite(box.Height);
    }

    public void Fill(Rect area, Color color, float radius = 0)
    {
        if (radius <= 0 || area.Width * area.Height > MaxCopiedPlate || !IsUpright(matrix))
        {
            Prepare(matrix);
            skia.DrawRoundRect(area.ToSkia(), radius, radius, Use(fill, color));
            return;
        }

        // Curves are slow to fill, and a fight shows well over a hundred small ones in its bars.
        var pixels = SKRectI.Round(Affine.MapRect(matrix, area.ToSkia()));
        if (pixels is not { Width: > 0, Height: > 0 })
            return;
        color *= Tint;
        var plate = Rasters.Plates.Get((pixels.Size, radius * Density, color.WithAlpha(1).ToSkia()), Density);
        Copy(plate, pixels.Location, color.A);
    }

    public void Stroke(Rect area, Color color, float width, float radius = 0)
    {
        Prepare(matrix);
        skia.DrawRoundRect(area.ToSkia(), radius, radius, Pen(color, width));
    }

    public void Line(Vector2 from, Vector2 to, Color color, float width)
    {
        Prepare(matrix);
        skia.DrawLine(from.X, from.Y, to.X, to.Y, Pen(color, width));
    }

    /// <summary>Fills a share of the area's ellipse, clockwise from the top.</summary>
    public void Pie(Rect area, Color color, float share)
    {
        Prepare(matrix);
        skia.DrawArc(area.ToSkia(), -90, 360 * share, useCenter: true, Use(fill, color));
    }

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
        if (IsUpright(matrix))
        {
            Copy(raster, SKPointI.Round(Affine.Map(matrix, area.X, area.Y)), Tint.A);
            return;
        }

        var placed = Affine.Then(matrix, SKMatrix.CreateTranslation(area.X, area.Y));
        Prepare(
            Affine.Then(placed, SKMatrix.CreateScale(area.Width / size.Width, area.Height / size.Height))
        );
        skia.DrawImage(raster.Image, raster.Bounds, Raster.Smooth, Faded(Tint.A));
    }

    /// <summary>Paints text with its top left corner at a point.</summary>
    public void Draw(TextBlock text, Vector2 corner)
    {
        painted.Texts += text.Runs.Count > 0 ? 1 : 0;
        Prepare(matrix);
        if (text.Style.Outline is { } outline)
        {
            var pen = Pen(outline, text.Style.OutlineWidth);
            foreach (var run in text.Runs)
                skia.DrawText(run.Glyphs, corner.X, corner.Y, pen);
        }
        foreach (var run in text.Runs)
            skia.DrawText(run.Glyphs, corner.X, corner.Y, Use(fill, run.Color));
    }

    /// <summary>Clears the surface before anything is painted on it, or leaves that to an opaque picture that covers it.</summary>
    internal void ClearFirst(Color color)
    {
        ClearIfPending();
        clearing = color.ToSkia();
    }

    /// <summary>Clears the surface now if nothing has yet.</summary>
    internal void ClearIfPending()
    {
        if (clearing is { } color)
            erase(color);
        clearing = null;
    }

    internal void Zoom(float density)
    {
        Density = density;
        matrix = Affine.Then(matrix, SKMatrix.CreateScale(density, density));
    }

    private static SKRect RejectBounds(SKRectI clip) =>
        clip.IsEmpty ? SKRect.Empty : SKRect.Inflate(clip, 1, 1);

    private static SKPaint Faded(float opacity) => image.In(Color.White.WithAlpha(opacity).ToSkia());

    /// <summary>Neither turned nor scaled, so that a copy onto whole pixels will do: it is sharper and far faster.</summary>
    private bool IsUpright(in SKMatrix transform) =>
        transform.ScaleX == Density && transform.ScaleY == Density && transform.SkewX == 0;

    private void Copy(Raster raster, SKPointI corner, float opacity)
    {
        var paint = Faded(opacity);
        var at = corner + raster.Bounds.Location;
        if (clearing is not null && Covers(raster, at, paint))
            clearing = null;
        Prepare(SKMatrix.Identity);
        skia.DrawImage(raster.Image, at, SKSamplingOptions.Default, paint);
    }

    /// <summary>Whether the copy replaces every pixel of the surface.</summary>
    private bool Covers(Raster raster, SKPointI at, SKPaint paint) =>
        raster.Image.AlphaType == SKAlphaType.Opaque
        && paint.Color.Alpha == 255
        && clip.Contains(whole)
        && SKRectI.Create(at, raster.Bounds.Size).Contains(whole);

    private void Prepare(in SKMatrix transform)
    {
        ClearIfPending();
        Hand(transform);
    }

    /// <summary>Gives Skia the transform that the next drawing goes through.</summary>
    private void Hand(in SKMatrix transform)
    {
        if (skiaMatrix == transform)
            return;
        skia.SetMatrix(transform);
        skiaMatrix = transform;
    }

    private SKPaint Pen(Color color, float width) => stroke.In((color * Tint).ToSkia(), width);

    private SKPaint Use(Ink paint, Color color) => paint.In((color * Tint).ToSkia());

    private void Restore()
    {
        var saved = saves[^1];
        saves.RemoveAt(saves.Count - 1);
        if (saved.SkiaSaved)
        {
            skia.Restore();
            skiaMatrix = saved.SkiaMatrix;
        }
        (matrix, Tint, shown, clip) = (saved.Matrix, saved.Tint, saved.Shown, saved.Clip);
    }

    public readonly ref struct SavedState(Canvas canvas)
    {
        public void Dispose() => canvas.Restore();
    }

    /// <param name="SkiaSaved">Whether a clip made Skia save too; its transform then comes back as it was.</param>
    private readonly record struct Saved(
        SKMatrix Matrix,
        Color Tint,
        SKRect Shown,
        SKRectI Clip,
        bool SkiaSaved = false,
        SKMatrix SkiaMatrix = default
    );

    /// <summary>A paint that remembers its colour and width, since setting them goes through to Skia.</summary>
    private sealed class Ink(SKPaint paint)
    {
        private SKColor color = paint.Color;
        private float width = paint.StrokeWidth;

        public SKPaint In(SKColor wanted, float wantedWidth = 0)
        {
            if (wanted != color)
                paint.Color = color = wanted;
            if (wantedWidth != width)
                paint.StrokeWidth = width = wantedWidth;
            return paint;
        }
    }
}
