using SkiaSharp;

namespace Thornvale.Engine;

/// <summary>
/// Transforms that neither tilt nor bend, worked out here rather than in Skia: a frame asks for hundreds, and
/// each call into Skia costs more than the arithmetic.
/// </summary>
internal static class Affine
{
    /// <summary>The transform that applies <paramref name="inner"/> first and then <paramref name="outer"/>.</summary>
    public static SKMatrix Then(in SKMatrix outer, in SKMatrix inner) =>
        new(
            outer.ScaleX * inner.ScaleX + outer.SkewX * inner.SkewY,
            outer.ScaleX * inner.SkewX + outer.SkewX * inner.ScaleY,
            outer.ScaleX * inner.TransX + outer.SkewX * inner.TransY + outer.TransX,
            outer.SkewY * inner.ScaleX + outer.ScaleY * inner.SkewY,
            outer.SkewY * inner.SkewX + outer.ScaleY * inner.ScaleY,
            outer.SkewY * inner.TransX + outer.ScaleY * inner.TransY + outer.TransY,
            0,
            0,
            1
        );

    public static SKPoint Map(in SKMatrix matrix, float x, float y) =>
        new(
            matrix.ScaleX * x + matrix.SkewX * y + matrix.TransX,
            matrix.SkewY * x + matrix.ScaleY * y + matrix.TransY
        );

    /// <summary>The upright box around the transformed corners.</summary>
    public static SKRect MapRect(in SKMatrix matrix, SKRect rect)
    {
        var (a, b) = (Map(matrix, rect.Left, rect.Top), Map(matrix, rect.Right, rect.Bottom));
        if (matrix.SkewX == 0 && matrix.SkewY == 0)
            return new SKRect(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));

        var (c, d) = (Map(matrix, rect.Right, rect.Top), Map(matrix, rect.Left, rect.Bottom));
        return new SKRect(
            Math.Min(Math.Min(a.X, b.X), Math.Min(c.X, d.X)),
            Math.Min(Math.Min(a.Y, b.Y), Math.Min(c.Y, d.Y)),
            Math.Max(Math.Max(a.X, b.X), Math.Max(c.X, d.X)),
            Math.Max(Math.Max(a.Y, b.Y), Math.Max(c.Y, d.Y))
        );
    }
}
