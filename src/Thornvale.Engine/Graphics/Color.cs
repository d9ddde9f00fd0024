/*
 * Holds a colour as four floats and converts it to and from hex text and Skia's byte colours.
 * TryParse does the reading, and Parse only turns its refusal into an exception. ToHex and ToSkia
 * both go through Byte, so channels may leave the range 0 to 1 in between and are clamped on the
 * way out.
 */
using System.Globalization;
using SkiaSharp;

namespace Thornvale.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Black = new(0, 0, 0);
    /// <summary>
    /// White rather than black, so that a Lerp between this and White changes only the opacity.
    /// </summary>
    public static readonly Color Clear = new(1, 1, 1, 0);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is no #rrggbb colour");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits])
            return false;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;
        // Six digits get an opaque last byte: #ff8000 becomes 0xff8000ff, whose channels are 1,
        // 0.502, 0 and 1.
        if (digits.Length == 6)
            bits = bits << 8 | 0xff;
        color = new Color(Channel(24), Channel(16), Channel(8), Channel(0));
        return true;

        float Channel(int shift) => (bits >> shift & 0xff) / 255f;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Eight upper-case digits: red, green, blue, opacity.</summary>
    public string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    internal SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>
    /// Clamping first keeps the cast in range; 0.5 gives 127.5, which rounds to 128.
    /// </summary>
    private static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
