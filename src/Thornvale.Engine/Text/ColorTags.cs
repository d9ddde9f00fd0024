/*
 * Turns tagged text into a flat list of characters, each with its colour. Read consumes the text
 * from the front, one tag or character a turn, and keeps the surrounding colours on a stack so
 * that tags can nest. Strip runs the same pass and drops the colours.
 */
using System.Text;

namespace Thornvale.Engine;

/// <summary>Reads the one markup that text may carry: <c>&lt;color=NAME or #rrggbb&gt;…&lt;/color&gt;</c>.</summary>
public static class ColorTags
{
    private const string Open = "<color=";
    private const string Close = "</color>";

    /// <summary>The text as it reads on screen.</summary>
    public static string Strip(string text)
    {
        var letters = new List<Letter>();
        Read(text, Color.White, tags: true, letters);
        return string.Concat(letters.Select(letter => letter.Character));
    }

    /// <summary>Appends each character with its colour. A tag that makes no sense is kept as text.</summary>
    internal static void Read(ReadOnlySpan<char> text, Color color, bool tags, List<Letter> letters)
    {
        Stack<Color>? outer = null;
        while (!text.IsEmpty)
        {
            int length;
            if (tags && TryOpen(text, out var inner, out length))
            {
                (outer ??= []).Push(color);
                color = inner;
            }
            else if (outer?.Count > 0 && text.StartsWith(Close))
                (color, length) = (outer.Pop(), Close.Length);
            else
            {
                // A lone surrogate decodes to U+FFFD with a length of one, so the loop still moves
                // on. Control characters other than the newline are dropped.
                Rune.DecodeFromUtf16(text, out var character, out length);
                if (character.Value == '\n' || !Rune.IsControl(character))
                    letters.Add(new Letter(character, color));
            }
            text = text[length..];
        }
    }

    private static bool TryOpen(ReadOnlySpan<char> text, out Color color, out int length)
    {
        color = default;
        // IndexOf gives -1 where no '>' follows, which makes the length 0 as well. With the name
        // red the length is 11, and the value spans indexes 7 to 9.
        length = text.StartsWith(Open) ? text.IndexOf('>') + 1 : 0;
        if (length == 0)
            return false;
        var value = text[Open.Length..(length - 1)];
        return Color.TryParse(value, out color)
            || Skin.Current.NamedColors.TryGetValue(value.ToString(), out color);
    }
}

internal readonly record struct Letter(Rune Character, Color Color);
