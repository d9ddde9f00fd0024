/*
 * Both passes step through the shown children a row at a time and take cell width and row height
 * from the same two helpers, so for one width they agree; columns must be at least 1, as it is the
 * step of those loops.
 */
namespace Thornvale.Engine;

/// <summary>Lays its children out in equal columns, row by row, each row as tall as its tallest.</summary>
public class Grid(int columns, float gap = 8) : Node
{
    protected override Vector2 MeasureContent(float maxWidth)
    {
        var height = 0f;
        for (var first = 0; first < Shown.Count; first += columns)
            height += RowHeight(first, CellWidth(maxWidth)) + gap;
        return new Vector2(maxWidth, Math.Max(height - gap, 0));
    }

    protected override void ArrangeContent(Rect inside)
    {
        var width = CellWidth(inside.Width);
        var y = inside.Y;
        for (var first = 0; first < Shown.Count; first += columns)
        {
            var height = RowHeight(first, width);
            for (var column = 0; column < columns && first + column < Shown.Count; column++)
                Shown[first + column].Place(new Rect(inside.X + column * (width + gap), y, width, height));
            y += height + gap;
        }
    }

    /// <summary>
    /// The gaps between columns come off first: 316 units, 3 columns and a gap of 8 give (316 - 16)
    /// / 3 = 100.
    /// </summary>
    private float CellWidth(float width) => (width - gap * (columns - 1)) / columns;

    private float RowHeight(int first, float cellWidth)
    {
        var height = 0f;
        // The last row may be short, so the end is capped at the number of shown children.
        for (var i = first; i < Math.Min(first + columns, Shown.Count); i++)
            height = Math.Max(height, Shown[i].Measure(cellWidth).Y);
        return height;
    }
}
