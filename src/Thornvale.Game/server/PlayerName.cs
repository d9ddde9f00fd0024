using System.Text;

namespace Thornvale.Game;

/// <summary>The rule for names, which players choose and other players see.</summary>
public static class PlayerName
{
    public const int MaxLength = 32;

    /// <summary>The name cut to length, on one line, and with nothing in it that could open a colour tag.</summary>
    public static string Clean(string? name) =>
        string.Concat(
            (name ?? "")
                .Replace('<', '＜')
                .EnumerateRunes()
                .Where(letter => !Rune.IsControl(letter))
                .Take(MaxLength)
        );
}
