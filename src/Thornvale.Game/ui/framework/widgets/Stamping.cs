namespace Thornvale.Game;

/// <summary>Paints the small moving pictures of an animation.</summary>
public static class Stamping
{
    /// <summary>Paints a square picture about a centre; <paramref name="scale"/> changes it without a new raster.</summary>
    public static void Stamp(
        this Canvas canvas,
        Picture picture,
        Vector2 center,
        float side,
        float scale = 1,
        float degrees = 0,
        Color? tint = null
    )
    {
        using var saved = canvas.Save();
        canvas.Rotate(degrees, center);
        canvas.Scale(new Vector2(scale), center);
        canvas.Tint *= tint ?? Color.White;
        canvas.Draw(picture, Rect.Around(center, new Vector2(side)));
    }
}
