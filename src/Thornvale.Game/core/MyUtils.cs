using System.Text.RegularExpressions;

namespace Thornvale.Game;

/// <summary>The growth curves of the game's formulas, and the texts that show numbers and stars.</summary>
public static partial class MyUtils
{
    private const int StarsPerTier = 5;
    private const int TopStarTier = 2;

    // One for each power of 1000 that a 64-bit number can reach.
    private static readonly string[] units = ["K", "M", "B", "a", "b", "c"];

    [GeneratedRegex(@"\{([^{}]+)\}")]
    private static partial Regex Placeholder { get; }

    /// <summary>The triangular numbers: 1, 3, 6, 10, 15.</summary>
    public static int GetMathAmount1(int n) => n * (n + 1) / 2;

    /// <inheritdoc cref="GetMathAmount1"/>
    public static long GetMathAmount1_long(long n) => n * (n + 1) / 2;

    /// <summary>The inverse of the triangular numbers: 1, 2, 2, 3, 3, 3.</summary>
    public static int GetMathAmount2(int n) => (int)GetMathAmount2_long(n);

    /// <inheritdoc cref="GetMathAmount2"/>
    public static long GetMathAmount2_long(long n) =>
        n <= 0 ? 0 : (long)((MathF.Sqrt(8 * n - 7) - 1) * 0.5f) + 1;

    /// <summary>The smooth curve through the steps of <see cref="GetMathAmount2"/>.</summary>
    public static float GetMathAmount2_float(float n) => n < 1 ? 0 : (MathF.Sqrt(8 * n - 7) - 1) * 0.5f + 1;

    /// <summary>At most three digits and a unit, as in 1.23K. Digits are cut, never rounded.</summary>
    public static string FormatNumber(long number)
    {
        if (number < 1000)
            return number.ToString();

        var unit = 0;
        for (; number >= 1_000_000; number /= 1000)
            unit++;
        var (whole, rest) = Math.DivRem(number, 1000);
        var fraction = whole switch
        {
            _ when rest == 0 => "",
            < 10 => $".{rest / 10:00}",
            < 100 => $".{rest / 100}",
            _ => "",
        };
        return $"{whole}{fraction}{units[unit]}";
    }

    /// <summary>Five stars, filled anew in the next tier's colour after every fifth.</summary>
    public static string TextStar(int star)
    {
        var tier = Math.Max(star - 1, 0) / StarsPerTier;
        var filled = star > 0 ? star - tier * StarsPerTier : star % StarsPerTier;
        var text = tier switch
        {
            > TopStarTier => $"★+{star - TopStarTier * StarsPerTier}",
            _ when filled < 0 => "",
            _ => new string('★', filled).PadRight(StarsPerTier, '☆'),
        };
        return text.AddColor(RarityCfg.StarRarityToColor(Math.Min(tier, TopStarTier)));
    }

    /// <summary>An owned amount against the required one, red while it falls short.</summary>
    public static string TextNumberACompareB(int a, int b) =>
        a < b ? $"<color=red>{a}</color>/{b}" : $"<color=green>{a}</color>/{b}";

    /// <summary>A value before and after an upgrade, or the tip once a positive maximum is reached.</summary>
    public static string TextNumberA2B(int a, int b, int max = 0, string maxTip = "") =>
        max > 0 && a >= max ? maxTip : TextNumberA2B(a.ToString(), b.ToString());

    public static string TextNumberA2B(string a, string b) => $"{a} ⇒ <color=green>{b}</color>";

    /// <summary>Every "{name}" in the text, braces included, from left to right.</summary>
    public static string[] ExtractPlaceholders(string input) =>
        [.. Placeholder.Matches(input).Select(match => match.Value)];

    /// <summary>The rotation, in radians, that turns something pointing right to face the direction.</summary>
    public static float DirectionToQuaternion(Vector2 direction) => MathF.Atan2(direction.Y, direction.X);

    /// <summary>The position of the highest set bit, counted from 1; 0 for no bit.</summary>
    public static int GetFlagIndex<T>(T value)
        where T : struct, Enum =>
        Convert.ToInt32(value) switch
        {
            0 => 0,
            < 0 => 1,
            var bits => int.Log2(bits) + 1,
        };

    public static long Max(long a, long b) => Math.Max(a, b);

    /// <summary>Unlike <see cref="Math.Clamp(long, long, long)"/>, accepts a maximum below the minimum.</summary>
    public static long Clamp(long value, long min, long max) => value < min ? min : Math.Min(value, max);
}
