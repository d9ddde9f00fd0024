/*
 * Lays out small trees on the screen, 540 by 960 units, and compares the bounds with sums worked
 * out by hand; the last test checks how that screen is fitted into a window.
 */
namespace Thornvale.Engine.Tests;

public sealed class LayoutTests : EngineTest
{
    [Fact]
    public void RowsAndColumnsShareWhatIsLeftAndFollowChanges()
    {
        // Inside the padding 500 by 920 are left. The footer and a gap leave the row 810 high,
        // with the icon centred in it at 405; the icon and a gap leave the rest 450 wide. A hidden
        // icon gives up its gap too, hence 500.
        var (icon, rest, footer) = (new Node().Square(40), new Node().Grow(), new Node().Sized(height: 100));
        Show(new Column(gap: 10) { new Row(gap: 10) { icon, rest }.Grow(), footer }.Padded(20));
        Assert.Equal(new Rect(20, 405, 40, 40), icon.Bounds);
        Assert.Equal(new Rect(70, 20, 450, 810), rest.Bounds);

        (icon.Active, footer.Height) = (false, 200);
        Screen.Current.Layout();
        Assert.Equal(new Rect(20, 20, 500, 710), rest.Bounds);
    }

    [Fact]
    public void AGridRowIsAsTallAsItsTallestCell()
    {
        // Two columns share 540 - 20, so 260 each. The first row is 50 high, and the gap puts the
        // second at 70.
        var last = new Node().Sized(height: 10);
        Show(
            new Grid(columns: 2, gap: 20) { new Node().Sized(height: 30), new Node().Sized(height: 50), last }
        );
        Assert.Equal(new Rect(0, 70, 260, 10), last.Bounds);
    }

    [Fact]
    public void TheScreenIsScaledAndCentredInAWideWindow()
    {
        var red = new Color(1, 0, 0);
        Show(new Node().On(new Box(red)));
        // The height sets the scale at 0.75, so the screen is 405 wide and spans 437.5 to 842.5.
        // The pixels at 437 and 842 are half covered and so not tested.
        using var pixels = new Framebuffer(1280, 720);
        Screen.Current.PaintInto(pixels);
        Assert.Equal(
            [Color.Black, red, red, Color.Black],
            [pixels[436, 0], pixels[438, 0], pixels[841, 719], pixels[843, 719]]
        );
    }
}
