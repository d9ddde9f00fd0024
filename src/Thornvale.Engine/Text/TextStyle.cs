namespace Thornvale.Engine;

/// <summary>How text looks. The size is in screen units.</summary>
public sealed record TextStyle(float Size, Color Color, bool Bold = false)
{
    /// <summary>Keeps text readable over art.</summary>
    public Color? Outline { get; init; }

    public float LineHeight => MathF.Round(Size * 1.36f);

    internal float OutlineWidth => 1.5f + Size * 0.14f;
}
