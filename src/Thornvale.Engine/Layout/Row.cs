/*
 * Measuring and arranging both start with Tally, which adds up the gaps and the weightless
 * children's widths, then ask WidthOf for each child's width, so the two agree when given the same
 * width.
 */
namespace Thornvale.Engine;

/// <summary>Lays its children side by side. Those with a weight share the width that the others leave.</summary>
public class Row(float gap = 8, Fit justify = Fit.Center) : Node
{
    protected override Vector2 MeasureContent(float maxWidth)
    {
        var (taken, weights) = Tally(maxWidth);
        var height = 0f;
        foreach (var child in Shown)
            height = Math.Max(height, child.Measure(WidthOf(child, maxWidth, taken, weights)).Y);
        return new Vector2(weights > 0 ? maxWidth : taken, height);
    }

    protected override void ArrangeContent(Rect inside)
    {
        var (taken, weights) = Tally(inside.Width);
        // Weighted children use up the spare width, so justify matters only without them.
        var x = inside.X + (weights > 0 ? 0 : justify.Offset(inside.Width - taken));
        foreach (var child in Shown)
        {
            var width = WidthOf(child, inside.Width, taken, weights);
            child.Place(inside with { X = x, Width = width });
            x += width + gap;
        }
    }

    private (float Taken, float Weights) Tally(float width)
    {
        var (taken, weights) = (gap * Math.Max(Shown.Count - 1, 0), 0f);
        foreach (var child in Shown)
        {
            weights += child.Weight;
            taken += child.Weight > 0 ? 0 : child.Measure(width).X;
        }
        return (taken, weights);
    }

    /// <summary>
    /// At width 300 and gap 8, a child 84 wide beside weights 1 and 3 makes taken 100, so those get
    /// 50 and 150; once taken exceeds width they get 0.
    /// </summary>
    private static float WidthOf(Node child, float width, float taken, float weights) =>
        child.Weight > 0 ? Math.Max(width - taken, 0) * child.Weight / weights : child.Measure(width).X;
}
