/*
 * Converts single words and numbers by target type, giving null for a bad text so that the caller
 * can report it with the wording from Describe.
 */
using System.Globalization;

namespace Thornvale.Game;

/// <summary>The values that the content files write as one word or number.</summary>
internal static class ScalarParser
{
    /// <summary>
    /// Keeps "1.5" the same number on machines whose own culture writes a decimal comma.
    /// </summary>
    private static readonly CultureInfo culture = CultureInfo.InvariantCulture;

    private static readonly Dictionary<Type, (string Description, Func<string, object?> Parse)> scalars =
        new()
        {
            [typeof(string)] = ("a text", text => text),
            [typeof(bool)] = ("true or false", text => bool.TryParse(text, out var value) ? value : null),
            [typeof(int)] = ("a whole number", text => Number<int>(text, NumberStyles.Integer)),
            [typeof(long)] = ("a whole number", text => Number<long>(text, NumberStyles.Integer)),
            [typeof(float)] = ("a number", text => Number<float>(text, NumberStyles.Float)),
            [typeof(double)] = ("a number", text => Number<double>(text, NumberStyles.Float)),
            [typeof(Color)] = ("a colour in quotes, \"#rrggbb\"", text =>
                Color.TryParse(text, out var color) ? color : null
            ),
        };

    /// <summary>Null when the text is no value of the type.</summary>
    public static object? Parse(Type type, string text) =>
        type.IsEnum ? Member(type, text) : scalars.GetValueOrDefault(type).Parse?.Invoke(text);

    /// <summary>
    /// A type outside the table, such as an enum, yields a null description and falls back to its
    /// name.
    /// </summary>
    public static string Describe(Type type) =>
        scalars.GetValueOrDefault(type).Description ?? $"a {type.Name}";

    /// <summary>
    /// Enum.TryParse alone would join "A,B" into one value and accept a number that no member has.
    /// </summary>
    private static object? Member(Type type, string text) =>
        !text.Contains(',') && Enum.TryParse(type, text, out var member) && Enum.IsDefined(type, member)
            ? member
            : null;

    /// <summary>
    /// Text such as "NaN", or "1e999", which overflows to infinity, is refused; so is 3000000000
    /// for an int.
    /// </summary>
    private static object? Number<T>(string text, NumberStyles style)
        where T : INumber<T> =>
        T.TryParse(text, style, culture, out var value) && T.IsFinite(value) ? value : null;
}
