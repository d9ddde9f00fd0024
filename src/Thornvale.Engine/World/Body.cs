namespace Thornvale.Engine;

/// <summary>Makes a collider's object coast to a halt, and shoulder other bodies aside.</summary>
/// <param name="mass">The lighter of two bodies gives way more; an infinite mass never does.</param>
/// <param name="damping">The velocity shrinks by the factor e this many times a second.</param>
public sealed class Body(CircleCollider collider, float mass, float damping) : SceneObject
{
    // The share of an overlap that one step undoes: crowds ease apart and never jitter.
    private const float Firmness = 0.2f;

    private readonly CircleCollider collider = collider;
    private readonly float mobility = 1 / mass;
    private readonly float velocityKept = MathF.Exp(-damping * Time.FixedStep);

    /// <summary>Scene units per second.</summary>
    public Vector2 Velocity { get; set; }

    protected override void OnEnabled() => Physics.Bodies.Add(this);

    protected override void OnDisabled()
    {
        Velocity = Vector2.Zero;
        Physics.Bodies.Remove(this);
    }

    internal void Coast()
    {
        collider.Owner.Move(Velocity * Time.FixedStep);
        Velocity *= velocityKept;
    }

    internal void PushApart(Body other)
    {
        var gap = other.collider.Center - collider.Center;
        var reach = collider.Radius + other.collider.Radius;
        var bothMobility = mobility + other.mobility;
        if (gap.LengthSquared() >= reach * reach || bothMobility == 0)
            return;

        var distance = gap.Length();
        var away = distance > 0 ? gap / distance : Vector2.UnitX;
        var push = away * ((reach - distance) * Firmness / bothMobility);
        collider.Owner.Move(-push * mobility);
        other.collider.Owner.Move(push * other.mobility);
    }
}
