namespace Thornvale.Game;

/// <summary>The landscape of one scene.</summary>
public sealed class Backdrop(SceneInfo scene) : Node
{
    private readonly Picture picture = Resources.Picture($"scenes/{scene._sceneName}");

    protected override void Paint(Canvas canvas)
    {
        // It follows the camera by growing from the edge that a plain shift would lay bare.
        var shift = Camera.Main.Shift.Y;
        var size = Area.Size * (1 + Math.Abs(shift) / Area.Height);
        canvas.Draw(picture, new Rect(new Vector2((Area.Width - size.X) / 2, Math.Min(shift, 0)), size));
    }
}
