using SkiaSharp;

namespace Thornvale.Engine;

/// <summary>The filters that tint and flash pictures, in steps coarse enough that a fade reuses a few of them.</summary>
internal static class TintFilters
{
    private const float Steps = 32;
    private static readonly Dictionary<(SKColor, SKColor), SKColorFilter> filters = [];

    public static SKColorFilter? For(Color tint, float flash)
    {
        if (tint is { R: 1, G: 1, B: 1 } && flash <= 0)
            return null;
        var multiply = Coarse(tint);
        var add = Coarse(new Color(flash, flash, flash));
        if (!filters.TryGetValue((multiply, add), out var filter))
            filters[(multiply, add)] = filter = SKColorFilter.CreateLighting(multiply, add);
        return filter;
    }

    private static SKColor Coarse(Color color) =>
        new Color(Coarse(color.R), Coarse(color.G), Coarse(color.B)).ToSkia();

    private static float Coarse(float channel) => MathF.Round(channel * Steps) / Steps;
}
