/*
 * Holds two caches whose delegates paint a raster only when its key is not stored. OfPicture draws
 * a plain picture from its vector drawing, but makes any other look from the plain raster, which
 * it fetches through the same cache. One request for a new look can therefore store two rasters.
 */
using SkiaSharp;

namespace Thornvale.Engine;

/// <summary>What the canvas paints by copying: pictures in each size and look, and small rounded plates.</summary>
internal static class Rasters
{
    public static readonly RasterCache<(Picture Picture, SKSizeI Size, Look Look)> Pictures = new(
        screens: 8,
        OfPicture
    );

    public static readonly RasterCache<(SKSizeI Size, float Radius, SKColor Color)> Plates = new(
        screens: 2,
        (plate, _) => Raster.Paint(SKRectI.Create(plate.Size), canvas =>
            {
                using var paint = new SKPaint { Color = plate.Color, IsAntialias = true };
                canvas.DrawRoundRect(SKRect.Create(plate.Size), plate.Radius, plate.Radius, paint);
            })
    );

    private static Raster OfPicture((Picture, SKSizeI, Look) key, float density)
    {
        var (picture, size, look) = key;
        // The nested Get asks for Plain, which ends the recursion, and With uses the result before
        // another Get could dispose of it.
        if (look != Look.Plain)
            return Pictures
                .Get((picture, size, Look.Plain), density)
                .With(look, picture.Pivot * new Vector2(size.Width, size.Height));

        var drawing = picture.Drawing;
        return Raster.Paint(SKRectI.Create(size), canvas =>
        {
            // Each axis stretches on its own: a 50 by 50 drawing at 200 by 100 is scaled by 4 and
            // 2.
            canvas.Scale(size.Width / drawing.CullRect.Width, size.Height / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
        });
    }
}
