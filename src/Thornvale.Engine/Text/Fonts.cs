using SkiaSharp;

namespace Thornvale.Engine;

/// <summary>The system's Chinese font, and others for the characters it lacks.</summary>
public static class Fonts
{
    // Asked for by family: asking by character picks a Japanese face, which draws many characters differently.
    private static readonly string[] families =
    [
        "Noto Sans CJK SC",
        "Microsoft YaHei",
        "PingFang SC",
        "WenQuanYi Micro Hei",
    ];

    private static readonly Dictionary<(int Character, float Size, bool Bold), Glyph> glyphs = [];
    private static readonly Dictionary<(SKTypeface Face, float Size, bool Bold), SKFont> fonts = [];
    private static (SKTypeface Regular, SKTypeface Bold)? faces;

    /// <summary>Finds the font now, so that its absence is reported before a window opens.</summary>
    public static void Require() => Face(bold: false);

    internal static Glyph GlyphOf(int character, TextStyle style)
    {
        var key = (character, style.Size, style.Bold);
        if (glyphs.TryGetValue(key, out var glyph))
            return glyph;

        var font = Font(Face(style.Bold), style);
        if (!font.ContainsGlyph(character) && SKFontManager.Default.MatchCharacter(character) is { } other)
            font = Font(other, style);
        var id = font.GetGlyph(character);
        return glyphs[key] = new Glyph(font, id, font.MeasureText([id]));
    }

    private static SKFont Font(SKTypeface face, TextStyle style)
    {
        var key = (face, style.Size, style.Bold);
        if (!fonts.TryGetValue(key, out var font))
            fonts[key] = font = new SKFont(face, style.Size)
            {
                Embolden = style.Bold && !face.IsBold,
                // Unhinted advances are the same at every density, so one layout serves every window size.
                Hinting = SKFontHinting.None,
                LinearMetrics = true,
                Subpixel = true,
            };
        return font;
    }

    private static SKTypeface Face(bool bold)
    {
        faces ??= FindFaces();
        return bold ? faces.Value.Bold : faces.Value.Regular;
    }

    private static (SKTypeface, SKTypeface) FindFaces()
    {
        var manager = SKFontManager.Default;
        var family = families.Intersect(manager.FontFamilies).FirstOrDefault()
            ?? throw new StartupException(
                $"No Chinese font was found: install one of {string.Join(", ", families)} (Debian: fonts-wqy-microhei)."
            );
        return (
            manager.MatchFamily(family, SKFontStyle.Normal),
            manager.MatchFamily(family, SKFontStyle.Bold)
        );
    }
}

internal sealed record Glyph(SKFont Font, ushort Id, float Advance);
