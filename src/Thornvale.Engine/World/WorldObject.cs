namespace Thornvale.Engine;

/// <summary>
/// A scene object with a place in the world, in scene units with y up. It ticks once per fixed step rather
/// than once per frame, so what it does depends on neither the frame rate nor the game speed.
/// </summary>
public class WorldObject : SceneObject
{
    private Vector2 position;
    private Vector2 stepStart;
    private double movedAt;

    /// <summary>Setting it is a jump; <see cref="Move"/> glides.</summary>
    public Vector2 Position
    {
        get => position;
        set => position = stepStart = value;
    }

    /// <summary>Where to paint: between the last two steps, so that motion is smooth at any frame rate.</summary>
    public Vector2 DrawnPosition =>
        movedAt == Time.FixedNow
            ? Vector2.Lerp(stepStart, position, (float)(Time.Now - movedAt) / Time.FixedStep)
            : position;

    public void Move(Vector2 offset)
    {
        if (movedAt != Time.FixedNow)
            (movedAt, stepStart) = (Time.FixedNow, position);
        position += offset;
    }
}
