/*
 * Lines breaks the shown children greedily into lines, and both measuring and arranging walk its
 * result, so for the same width they agree on the breaks.
 */
namespace Thornvale.Engine;

/// <summary>Lays its children out like centred text: side by side, and on a new line when one is full.</summary>
public class Flow(float gap = 8) : Node
{
    /// <summary>
    /// Each line brings a gap and the last is taken off again; without children that leaves -gap,
    /// hence the floor of 0.
    /// </summary>
    protected override Vector2 MeasureContent(float maxWidth) =>
        new(maxWidth, Math.Max(Lines(maxWidth).Sum(line => line.Size.Y + gap) - gap, 0));

    protected override void ArrangeContent(Rect inside)
    {
        var y = inside.Y + (inside.Height - MeasureContent(inside.Width).Y) / 2;
        foreach (var (first, count, size) in Lines(inside.Width))
        {
            var x = inside.X + (inside.Width - size.X) / 2;
            foreach (var child in Shown.Slice(first, count))
            {
                var width = child.Measure(inside.Width).X;
                child.Place(new Rect(x, y, width, size.Y));
                x += width + gap;
            }
            y += size.Y + gap;
        }
    }

    private IEnumerable<(int First, int Count, Vector2 Size)> Lines(float maxWidth)
    {
        for (var first = 0; first < Shown.Count; )
        {
            // The first child is taken whatever its width, so one that is too wide gets a line to
            // itself and the outer loop still moves on.
            var (count, size) = (1, Shown[first].Measure(maxWidth));
            for (; first + count < Shown.Count; count++)
            {
                var next = Shown[first + count].Measure(maxWidth);
                // In 100 units with a gap of 8, widths of 40 and 40 make 88; a third of 30 would
                // make 126, so it starts the next line.
                if (size.X + gap + next.X > maxWidth)
                    break;
                size = new Vector2(size.X + gap + next.X, Math.Max(size.Y, next.Y));
            }
            yield return (first, count, size);
            first += count;
        }
    }
}
