/*
 * Paints into a small framebuffer and compares the pixels read back, either between two ways of
 * painting the same thing or with a known colour. Paint gives each picture a new black
 * framebuffer, so that nothing carries over from one to the next but what the engine itself keeps.
 */
namespace Thornvale.Engine.Tests;

public sealed class CanvasTests
{
    private const int Side = 200;

    /// <summary>
    /// Centred on (104, 94) and not on the canvas's (100, 100), so that a turn about the wrong
    /// point shows.
    /// </summary>
    private static readonly Rect area = new(40, 30, 128, 128);

    /// <summary>Off centre, with a wide empty margin and a pivot of its own.</summary>
    private static readonly Picture weapon = Resources.Picture("heroes/Hero_1").Layer("weapon")!;

    [Theory]
    [InlineData(32, 1)]
    [InlineData(-100, 0.75f)]
    [InlineData(0, 1.25f)]
    public void A_picture_turned_about_its_pivot_lies_where_a_turned_canvas_puts_it(
        float degrees,
        float scale
    )
    {
        var kept = Paint(canvas => canvas.Draw(weapon, area, degrees: degrees, scale: scale));
        var direct = Paint(canvas =>
        {
            // The pivot is a fraction of the area: (0.5, 0.5) would give (104, 94). Turning and
            // even scaling about one point can go in either order.
            var pivot = area.Position + area.Size * weapon.Pivot;
            canvas.Rotate(degrees, pivot);
            canvas.Scale(new Vector2(scale), pivot);
            canvas.Draw(weapon, area);
        });

        // Two blank canvases would agree as well, so something must have been painted.
        Assert.Contains(kept, pixel => pixel != Color.Black);
        // The two ways may blend edge pixels a little differently, hence the tolerance; only green
        // is compared.
        Assert.All(kept.Zip(direct), pair => Assert.Equal(pair.Second.G, pair.First.G, tolerance: 0.05));
    }

    [Fact]
    public void A_picture_looks_the_same_after_others_have_pushed_it_out_of_memory()
    {
        var before = Paint(canvas => canvas.Draw(weapon, area, flash: 0.25f));
        Paint(canvas =>
        {
            // Ten different sizes, so that no drawing serves for the next, and over 22 million
            // pixels together.
            for (var side = 1500; side < 1510; side++)
                canvas.Draw(Resources.Picture("ui/Close"), new Rect(0, 0, side, side));
        });

        // Exact this time, since the same call must give the same pixels.
        Assert.Equal(before, Paint(canvas => canvas.Draw(weapon, area, flash: 0.25f)));
    }

    [Fact]
    public void A_transform_and_a_clip_end_with_the_state_that_made_them()
    {
        var pixels = Paint(canvas =>
        {
            using (canvas.Save())
            {
                canvas.Translate(new Vector2(100, 0));
                canvas.Clip(new Rect(0, 0, 10, 10));
                // Moved by 100, this lies at 50 to 60: on the canvas but outside the clip at 100
                // to 110. The next one overlaps the clip in part, which is enough to show.
                Assert.False(canvas.Shows(new Rect(-50, 0, 10, 10)));
                Assert.True(canvas.Shows(new Rect(5, 5, 10, 10)));
            }
            // The same place as the hidden one above, now without the shift and the clip.
            Assert.True(canvas.Shows(new Rect(50, 0, 10, 10)));
            canvas.Fill(new Rect(0, 0, Side, Side), Color.White);
        });

        Assert.All(pixels, pixel => Assert.Equal(Color.White, pixel));
    }

    private static List<Color> Paint(Action<Canvas> paint)
    {
        using var pixels = new Framebuffer(Side, Side);
        pixels.Clear(Color.Black);
        paint(pixels.Canvas);
        // Row by row, so index 201 is pixel (1, 1). The colours are copied out before the
        // framebuffer is disposed.
        return [.. Enumerable.Range(0, Side * Side).Select(index => pixels[index % Side, index / Side])];
    }
}
