/*
 * Goes through the folders under the art directory and saves one PNG for each, named after the
 * folder, with its SVG pictures in alphabetical order, nine to a row. Render sizes the sheet and
 * places the cells, and PaintCell fills each one.
 */
using Thornvale.Game;

namespace Thornvale.Gallery;

/// <summary>Paints one contact sheet for each folder of the art: every picture at full size and at 48 pixels.</summary>
internal static class ArtSheets
{
    private const int Columns = 9;
    private const float Full = 128;
    private const float Small = 48;
    /// <summary>
    /// Holds both pictures side by side: the small one starts at 128 + 8 = 136 and ends at 184,
    /// within the 190.
    /// </summary>
    private static readonly Vector2 cell = new(190, 156);

    public static void Render(string target)
    {
        foreach (var folder in new DirectoryInfo(Path.Combine(Resources.Root, "art")).GetDirectories())
        {
            var names = folder
                .GetFiles("*.svg")
                .Select(file => Path.GetFileNameWithoutExtension(file.Name))
                .Order()
                .ToList();
            // Twenty pictures need 20 / 9 rounded up, so 3 rows. Without the cast the integer
            // division would lose the last row.
            var size = cell * new Vector2(Columns, MathF.Ceiling(names.Count / (float)Columns));
            using var sheet = new Framebuffer((int)size.X, (int)size.Y);
            sheet.Clear(Theme.Lilac);
            foreach (var (index, name) in names.Index())
                PaintCell(
                    sheet.Canvas,
                    folder.Name,
                    name,
                    cell * new Vector2(index % Columns, index / Columns)
                );
            sheet.SavePng(Path.Combine(target, $"{folder.Name}.png"));
        }
    }

    private static void PaintCell(Canvas canvas, string folder, string name, Vector2 corner)
    {
        var picture = Resources.Picture($"{folder}/{name}");
        // Scales the longer side to 1 and keeps the proportions: an aspect of 2 gives 1 by 0.5,
        // and 0.5 gives 0.5 by 1.
        var shape = new Vector2(picture.Aspect, 1) / Math.Max(picture.Aspect, 1);
        canvas.Draw(picture, new Rect(corner + new Vector2(4), shape * Full));
        canvas.Draw(picture, new Rect(corner + new Vector2(Full + 8, 4 + Full - Small), shape * Small));
        using var caption = new TextBlock(name, Theme.Small);
        canvas.Draw(caption, corner + new Vector2(4, Full + 6));
    }
}
