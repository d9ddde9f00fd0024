using SkiaSharp;

namespace Thornvale.Engine;

/// <summary>A box by its corner of least x and y, and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 position, Vector2 size)
        : this(position.X, position.Y, size.X, size.Y) { }

    public Vector2 Position => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Position + Size / 2;

    public float Right => X + Width;

    public float Bottom => Y + Height;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public bool Contains(Vector2 point) =>
        point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    /// <summary>Shrinks the box on every side; a negative amount grows it.</summary>
    public Rect Inset(float amount) => Around(Center, Size - new Vector2(2 * amount));

    internal SKRect ToSkia() => SKRect.Create(X, Y, Width, Height);
}
