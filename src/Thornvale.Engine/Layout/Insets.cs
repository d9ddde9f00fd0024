namespace Thornvale.Engine;

/// <summary>Room kept free inside the edges of a node.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float x, float y)
        : this(x, y, x, y) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);
}
