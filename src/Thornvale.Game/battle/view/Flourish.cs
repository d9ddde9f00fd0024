namespace Thornvale.Game;

/// <summary>A picture that plays once somewhere on the field and has no bearing on the fight.</summary>
/// <param name="Size">The picture's width in scene units.</param>
public readonly record struct Flourish(
    Picture Picture,
    EffectMotion Motion,
    Vector2 Position,
    float Size,
    float Duration
)
{
    private readonly double startedAt = Time.Now;

    /// <summary>From 0 to 1, and above once it is over.</summary>
    public float Progress => (float)(Time.Now - startedAt) / Duration;

    /// <summary>Whether a new flourish would only pile up on this one.</summary>
    public bool Hides(Flourish next) =>
        next.Picture == Picture && next.Position == Position && Progress < 0.5f;
}
