using SkiaSharp;

namespace Thornvale.Engine;

/// <summary>
/// How a picture is coloured, turned and scaled, in steps coarse enough that an animation passes through
/// only a few looks, each of which is worth keeping as a raster.
/// </summary>
internal readonly record struct Look(SKColor Multiply, SKColor Add, float Degrees, float Scale)
{
    private const float ColorStep = 1f / 16;
    private const float DegreeStep = 4;
    private const float ScaleStep = 1f / 32;

    public static readonly Look Plain = Of(Color.White, flash: 0, degrees: 0, scale: 1);

    public static Look Of(Color tint, float flash, float degrees, float scale) =>
        new(
            Coarse(tint),
            Coarse(new Color(flash, flash, flash)),
            (Coarse(degrees, DegreeStep) % 360 + 360) % 360,
            Coarse(scale, ScaleStep)
        );

    private static SKColor Coarse(Color color) =>
        new Color(
            Coarse(color.R, ColorStep),
            Coarse(color.G, ColorStep),
            Coarse(color.B, ColorStep)
        ).ToSkia();

    private static float Coarse(float value, float step) => MathF.Round(value / step) * step;
}
