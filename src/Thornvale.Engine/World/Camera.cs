namespace Thornvale.Engine;

/// <summary>Maps the world (scene units, y up) onto the screen (screen units, y down).</summary>
public sealed class Camera
{
    /// <summary>Screen units per scene unit.</summary>
    public const float Zoom = 40;

    // Low on the screen, so that the world from y = 4 to y = 15 shows between the top bar and the panels.
    private static readonly Vector2 focus = new(270, 730);

    public static Camera Main { get; } = new();

    public Vector2 Position { get; set; }

    /// <summary>How far the world is shifted on the screen by the camera's not standing at the origin.</summary>
    public Vector2 Shift => ToScreen(Vector2.Zero) - focus;

    public Vector2 ToScreen(Vector2 point) => focus + (point - Position) * new Vector2(Zoom, -Zoom);
}
