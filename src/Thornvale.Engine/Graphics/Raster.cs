using System.Runtime.InteropServices;
using SkiaSharp;

namespace Thornvale.Engine;

/// <summary>A picture's pixels without their empty margin, which would cost as much to paint as the rest.</summary>
/// <param name="Bounds">Where the pixels lie, counted from the corner of the whole picture.</param>
internal sealed record Raster(SKImage Image, SKRectI Bounds)
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>A pixel in <see cref="Framebuffer.PixelFormat"/> that is opaque, whatever its colour, is no less.</summary>
    private const uint OpaqueAlpha = 0xff00_0000;

    public long Pixels => (long)Bounds.Width * Bounds.Height;

    /// <param name="pivot">The pixel that stays in place.</param>
    public Raster With(Look look, Vector2 pivot)
    {
        var matrix = SKMatrix
            .CreateRotationDegrees(look.Degrees, pivot.X, pivot.Y)
            .PreConcat(SKMatrix.CreateScale(look.Scale, look.Scale, pivot.X, pivot.Y));
        return Paint(SKRectI.Ceiling(matrix.MapRect(Bounds), outwards: true), canvas =>
        {
            using var filter = SKColorFilter.CreateLighting(look.Multiply, look.Add);
            using var paint = new SKPaint { ColorFilter = filter };
            canvas.Concat(matrix);
            canvas.DrawImage(Image, Bounds, Smooth, paint);
        });
    }

    public static Raster Paint(SKRectI area, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(
            new SKImageInfo(Math.Max(area.Width, 1), Math.Max(area.Height, 1), Framebuffer.PixelFormat)
        );
        surface.Canvas.Translate(-area.Left, -area.Top);
        paint(surface.Canvas);

        using var pixmap = surface.PeekPixels();
        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        var ink = InkOf(pixmap, pixels);
        // Skia copies an opaque image, such as a landscape, without blending it.
        var image =
            ink == pixmap.Info.Rect && pixels.IndexOfAnyInRange(0u, OpaqueAlpha - 1) < 0
                ? SKImage.FromPixelCopy(
                    pixmap.Info.WithAlphaType(SKAlphaType.Opaque),
                    pixmap.GetPixels(),
                    pixmap.RowBytes
                )
                : surface.Snapshot(ink);
        ink.Offset(area.Location);
        return new Raster(image, ink);
    }

    /// <summary>The box around all that was painted, with a clear pixel to spare so that a turned edge is smooth.</summary>
    private static SKRectI InkOf(SKPixmap pixmap, ReadOnlySpan<uint> pixels)
    {
        var ink = SKRectI.Empty;
        for (var y = 0; y < pixmap.Height; y++)
        {
            var row = pixels.Slice(y * pixmap.Width, pixmap.Width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var left))
                continue;
            var line = new SKRectI(left, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
            ink = ink.IsEmpty ? line : SKRectI.Union(ink, line);
        }
        return SKRectI.Intersect(SKRectI.Inflate(ink, 1, 1), pixmap.Info.Rect);
    }
}
