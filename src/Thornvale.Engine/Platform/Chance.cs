namespace Thornvale.Engine;

/// <summary>The one source of chance: a seed decides everything that follows from it.</summary>
public static class Chance
{
    private static Random source = new();

    /// <summary>A float from 0 to 1.</summary>
    public static float Value => source.NextSingle();

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>An integer from <paramref name="min"/> up to but excluding <paramref name="max"/>; <paramref name="min"/> when there is none.</summary>
    public static int Range(int min, int max) => source.Next(min, Math.Max(min, max));

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static Vector2 InUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }
}
