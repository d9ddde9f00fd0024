namespace Thornvale.Game;

/// <summary>
/// Foreshortens the far end of the field. A wave jostles its rear ranks well beyond where they spawned, and they
/// would stand in the sky or under the top bar.
/// </summary>
internal static class Perspective
{
    // In scene units: the field is flat up to the first, and nothing is drawn beyond the second.
    private const float FlatUpTo = 11;
    private const float Horizon = 13.8f;

    public static Vector2 ToScreen(Vector2 point)
    {
        const float Depth = Horizon - FlatUpTo;
        if (point.Y > FlatUpTo)
            point.Y = FlatUpTo + Depth * MathF.Tanh((point.Y - FlatUpTo) / Depth);
        return Camera.Main.ToScreen(point);
    }
}
