namespace Thornvale.Game;

/// <summary>The frame of a main-screen panel: it stands on the tab bar, with its children in a column.</summary>
public class TabPanel : Column
{
    public const float TabBarHeight = 80;
    public const float UsualHeight = 280;

    public TabPanel(float height = UsualHeight)
        : base(gap: 8)
    {
        this.At(Anchor.AcrossBottom, 0, -TabBarHeight).Sized(height: height);
        Padding = new Insets(14, 14, 14, 10);
    }

    protected override bool BlocksPointer => true;

    protected override void Paint(Canvas canvas)
    {
        // The plate's lower corners are cut off, so that it meets the tab bar in a straight line.
        using var saved = canvas.Save();
        var sides = Area.Inset(-Theme.Panel.BorderWidth) with { Y = 0, Height = Area.Height };
        canvas.Clip(sides);
        Theme.Panel.Paint(canvas, sides with { Height = Area.Height + Theme.Panel.Radius });
    }
}
