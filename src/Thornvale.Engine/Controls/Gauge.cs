namespace Thornvale.Engine;

/// <summary>A node that is filled to a share.</summary>
public abstract class Gauge : Node
{
    /// <summary>Held between 0 and 1; a share of nothing counts as 0.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }
}

/// <summary>A bar that fills from the left. Children, such as a label, lie over it.</summary>
public class Bar : Gauge
{
    private const float Rim = 2;

    public Bar(Color color, float height = 22)
    {
        Color = color;
        Height = height;
        Background = Skin.Current.Well with { Radius = height / 2 };
    }

    public Color Color { get; set; }

    protected override bool BlocksPointer => false;

    protected override void Paint(Canvas canvas)
    {
        base.Paint(canvas);
        if (Fill == 0)
            return;
        var track = Area.Inset(Rim);
        var width = track.Width * Fill;
        using var saved = canvas.Save();
        // A sliver is cut from a round end, so that it keeps to the shape of the track.
        if (width < track.Height)
            canvas.Clip(track with { Width = width });
        canvas.Fill(track with { Width = Math.Max(width, track.Height) }, Color, track.Height / 2);
    }
}

/// <summary>A shade that sweeps over its area like the hand of a clock.</summary>
public sealed class Dial(Color color) : Gauge
{
    protected override void Paint(Canvas canvas)
    {
        canvas.Clip(Area);
        canvas.Pie(Area.Inset(-Area.Width / 4), color, Fill);
    }
}
