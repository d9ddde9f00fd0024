/*
 * Lays out coloured text: ColorTags.Read fills letters, BreakLines cuts them into lines, and
 * AddRuns turns each line into glyph blobs of one font and colour. These steps share static lists,
 * so their order matters and two blocks must not be built at the same time. The blobs belong to
 * the block until Dispose frees them.
 */
using SkiaSharp;

namespace Thornvale.Engine;

/// <summary>Text broken into lines and ready to paint.</summary>
public sealed class TextBlock : IDisposable
{
    // Scratch space: blocks are laid out one at a time, and a fight makes many a second.
    private static readonly List<Letter> letters = [];
    private static readonly List<(int Start, int End, float Width)> lines = [];
    private static readonly SKTextBlobBuilder builder = new();

    public TextBlock(
        string text,
        TextStyle style,
        Fit align = Fit.Start,
        float maxWidth = float.PositiveInfinity,
        bool tags = true
    )
    {
        // Must come before BreakLines, whose glyph lookups read Style.
        Style = style;
        letters.Clear();
        ColorTags.Read(text, style.Color, tags, letters);
        var width = BreakLines(maxWidth);
        Size = new Vector2(width, lines.Count * style.LineHeight);

        // Chinese characters are centred about 0.37 em above the baseline.
        var baseline = style.LineHeight / 2 + style.Size * 0.37f;
        foreach (var line in lines)
        {
            AddRuns(line.Start, line.End, align.Offset(width - line.Width), baseline);
            baseline += style.LineHeight;
        }
    }

    public TextStyle Style { get; }

    public Vector2 Size { get; }

    internal List<(SKTextBlob Glyphs, Color Color)> Runs { get; } = [];

    public void Dispose()
    {
        foreach (var run in Runs)
            run.Glyphs.Dispose();
        Runs.Clear();
    }

    private Glyph GlyphAt(int index) => Fonts.GlyphOf(letters[index].Character.Value, Style);

    private float BreakLines(float maxWidth)
    {
        lines.Clear();
        var widest = 0f;
        // The <= lets empty text yield one empty line and a final newline yield another: an 'a'
        // and a newline are two letters, so start goes 0, 2, 3 and two lines are added.
        for (var start = 0; start <= letters.Count; )
        {
            var (end, width) = FillLine(start, maxWidth);
            lines.Add((start, end, width));
            widest = Math.Max(widest, width);
            start = end == letters.Count || letters[end].Character.Value == '\n' ? end + 1 : end;
        }
        return widest;
    }

    private (int End, float Width) FillLine(int start, float maxWidth)
    {
        (int, float)? lastBreak = null;
        var width = 0f;
        var index = start;
        for (; index < letters.Count && letters[index].Character.Value != '\n'; index++)
        {
            // Noted before the width test, so a line may end just ahead of the character that
            // overflows.
            if (index > start && LineBreaker.MayBreak(letters[index - 1].Character, letters[index].Character))
                lastBreak = (index, width);
            var advance = GlyphAt(index).Advance;
            // The first character is taken however narrow maxWidth is, or the caller's loop would
            // never advance. With no break noted, a word is cut here.
            if (index > start && width + advance > maxWidth + 0.01f)
                return lastBreak ?? (index, width);
            width += advance;
        }
        return (index, width);
    }

    private void AddRuns(int start, int end, float x, float baseline)
    {
        while (start < end)
        {
            var (font, color) = (GlyphAt(start).Font, letters[start].Color);
            var count = 1;
            while (
                start + count < end
                && letters[start + count].Color == color
                && GlyphAt(start + count).Font == font
            )
                count++;

            var run = builder.AllocateRawHorizontalRun(font, count, baseline);
            for (var i = 0; i < count; i++)
            {
                var glyph = GlyphAt(start + i);
                run.Glyphs[i] = glyph.Id;
                run.Positions[i] = x;
                x += glyph.Advance;
            }
            // Build empties the builder for the next run. It returns null only when nothing was
            // added, and a run has at least one glyph.
            Runs.Add((builder.Build()!, color));
            start += count;
        }
    }
}
