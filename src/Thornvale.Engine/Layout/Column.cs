/*
 * Stacks the shown children with a gap between neighbours. Measuring adds up the heights that they
 * want, weighted ones included. Arranging gives children without a weight that same height, then
 * splits what remains among the others.
 */
namespace Thornvale.Engine;

/// <summary>Lays its children one under another. Those with a weight share the height that the others leave.</summary>
public class Column(float gap = 8, Fit justify = Fit.Start) : Node
{
    private float Gaps => gap * Math.Max(Shown.Count - 1, 0);

    protected override Vector2 MeasureContent(float maxWidth)
    {
        var size = new Vector2(0, Gaps);
        foreach (var child in Shown)
        {
            var wanted = child.Measure(maxWidth);
            size = new Vector2(Math.Max(size.X, wanted.X), size.Y + wanted.Y);
        }
        return size;
    }

    protected override void ArrangeContent(Rect inside)
    {
        var (spare, weights) = (inside.Height - Gaps, 0f);
        foreach (var child in Shown)
        {
            weights += child.Weight;
            // In 316 units with a gap of 8, a fixed child of 100 and weights of 1 and 3, spare
            // ends at 200 and the shares are 50 and 150.
            spare -= child.Weight > 0 ? 0 : child.Measure(inside.Width).Y;
        }

        // Weighted children take up the spare room, so justify counts only when there are none.
        var y = inside.Y + (weights > 0 ? 0 : justify.Offset(spare));
        foreach (var child in Shown)
        {
            var height =
                child.Weight > 0
                    ? Math.Max(spare, 0) * child.Weight / weights
                    : child.Measure(inside.Width).Y;
            child.Place(inside with { Y = y, Height = height });
            y += height + gap;
        }
    }
}
