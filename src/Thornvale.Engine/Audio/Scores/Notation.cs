using System.Globalization;

namespace Thornvale.Engine;

/// <summary>Reads the single words of a score, and throws a <see cref="FormatException"/> at a wrong one.</summary>
internal static class Notation
{
    /// <summary>Each letter stands at its number of semitones above C.</summary>
    private const string Letters = "C D EF G A B";

    public static float Number(string word, float least, float most) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number)
        && number >= least
        && number <= most
            ? number
            : throw new FormatException($"'{word}' is not a number from {least} to {most}");

    public static int Pitch(string word) =>
        word switch
        {
            [>= 'A' and <= 'G', >= '0' and <= '9'] => Natural(word),
            [>= 'A' and <= 'G', '#', >= '0' and <= '9'] => Natural(word) + 1,
            [>= 'A' and <= 'G', 'b', >= '0' and <= '9'] => Natural(word) - 1,
            _ => throw new FormatException($"'{word}' is not a note such as C4, F#5 or Bb2"),
        };

    private static int Natural(string word) =>
        Letters.IndexOf(word[0]) + Letters.Length * (word[^1] - '0' + 1);
}
