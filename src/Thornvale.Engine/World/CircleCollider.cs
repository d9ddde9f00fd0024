namespace Thornvale.Engine;

/// <summary>The circle around a world object by which <see cref="Physics"/> finds it while it is live.</summary>
public sealed class CircleCollider(WorldObject owner, float radius, string layer) : SceneObject
{
    public WorldObject Owner => owner;

    public string Layer => layer;

    public float Radius { get; set; } = radius;

    public Vector2 Center => owner.Position;

    protected override void OnEnabled() => Physics.Colliders.Add(this);

    protected override void OnDisabled() => Physics.Colliders.Remove(this);
}
