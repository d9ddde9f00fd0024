namespace Thornvale.Game;

/// <summary>The landscape of one scene.</summary>
public sealed class Backdrop(SceneInfo scene) : Node
{
    private readonly Picture picture = Resources.Picture($"scenes/{scene._sceneName}");

    protected override void Paint(Canvas canvas)
    {
        // It follows the camera by growing from the edge that a plain shift would lay bare.
        var shift = Camera.Main.Shift.Y;
        using var saved = canvas.Save();
        canvas.Scale(
            new Vector2(1 + Math.Abs(shift) / Area.Height),
            about: new Vector2(Area.Center.X, shift > 0 ? 0 : Area.Height)
        );
        canvas.Draw(picture, Area);
    }
}
