/*
 * Turns language CSV text into Lang rows. Rows cuts the text into cells with one regex and keeps
 * count of lines, and LoadCSVFile checks the header and shape of each row. Both run lazily, so
 * problems are reported only while the caller enumerates.
 */
using System.Text.RegularExpressions;

namespace Thornvale.Game;

/// <summary>Reads a CSV file of the language table: a header, then key, chinese, english, custom.</summary>
internal static partial class LanguageFile
{
    private const string Header = "key,chinese,english,custom";
    private const int Columns = 4;

    /// <summary>A quoted or plain cell with what ends it, right where the last one ended.</summary>
    [GeneratedRegex("""\G(?:"(?<quoted>(?:[^"]|"")*)"|(?<plain>(?!")[^,\n]*))(?<end>[,\n])""")]
    private static partial Regex Cell { get; }

    public static IEnumerable<Lang> LoadCSVFile(ContentFile file)
    {
        foreach (var (line, cells) in Rows(file))
        {
            if (line == 1)
            {
                // A wrong header is reported, but the rows below it are still read.
                if (string.Join(',', cells) != Header)
                    file.Report(line, $"the first line must be '{Header}'");
            }
            else if (cells.Count > Columns)
                file.Report(line, "too many cells: put a text with commas in double quotes");
            else if (cells[0] != "")
                yield return new Lang(cells[0], Column(1), Column(2), Column(3));

            // Short rows are allowed: the cells left out become empty texts.
            string Column(int index) => cells.ElementAtOrDefault(index) ?? "";
        }
    }

    private static IEnumerable<(int Line, List<string> Cells)> Rows(ContentFile file)
    {
        // The added line break gives the last cell an end to match. Blank rows hold one empty
        // cell, which the caller skips after the header.
        var text = file.ReadText().ReplaceLineEndings("\n") + "\n";
        var (rowLine, line, position) = (1, 1, 0);
        List<string> cells = [];
        for (var cell = Cell.Match(text); cell.Success; cell = cell.NextMatch())
        {
            position += cell.Length;
            line += cell.ValueSpan.Count('\n');
            var content = cell.Groups["plain"].Value + cell.Groups["quoted"].Value.Replace("\"\"", "\"");
            cells.Add(content.Replace("\\n", "\n"));
            if (cell.Groups["end"].Value == ",")
                continue;
            yield return (rowLine, cells);
            (rowLine, cells) = (line, []);
        }
        // Matching stops at the first malformed cell, so the rest of the file is not read.
        if (position < text.Length)
            file.Report(line, "a quoted cell must end with a quote before the next comma or line");
    }
}
