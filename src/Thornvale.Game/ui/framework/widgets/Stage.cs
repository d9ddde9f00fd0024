namespace Thornvale.Game;

/// <summary>A starlit shrine to show something off in. A lower stage shows less of the sky.</summary>
public class Stage : Node
{
    private const float Radius = 16;

    private readonly Picture backdrop = Resources.Picture("ui/Shrine");

    public Stage(float? height = null) => Height = height;

    protected override void Paint(Canvas canvas)
    {
        canvas.Clip(Area);
        var height = Area.Width / backdrop.Aspect;
        canvas.Draw(backdrop, Area with { Y = Area.Height - height, Height = height });
    }

    protected override void PaintOver(Canvas canvas)
    {
        // The clip is square: a band in the panel's colour rounds its corners.
        canvas.Stroke(Area.Inset(-Radius / 2), Theme.Panel.Fill, width: Radius, radius: Radius * 1.5f);
        canvas.Stroke(Area.Inset(1.5f), Theme.Outline, width: 3, radius: Radius - 1);
    }
}
