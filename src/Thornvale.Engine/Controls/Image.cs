namespace Thornvale.Engine;

/// <summary>Shows a picture as large as fits, keeping its shape. It asks for no room of its own.</summary>
public class Image(Picture? picture = null) : Node
{
    /// <summary>A square image of a picture named in the content folder.</summary>
    public Image(string name, float side)
        : this(Resources.Picture(name)) => this.Square(side);

    public Picture? Picture { get; set; } = picture;

    protected override void Paint(Canvas canvas)
    {
        base.Paint(canvas);
        if (Picture is null)
            return;
        var inside = new Rect(new Vector2(Padding.Left, Padding.Top), Frame.Size - Padding.Total);
        var height = Math.Min(inside.Height, inside.Width / Picture.Aspect);
        canvas.Draw(Picture, Rect.Around(inside.Center, new Vector2(height * Picture.Aspect, height)));
    }
}
