namespace Thornvale.Engine;

/// <summary>Moves the live bodies and answers which colliders a circle touches.</summary>
public static class Physics
{
    private const float SamePlace = 0.00001f;

    internal static List<CircleCollider> Colliders { get; } = [];

    internal static List<Body> Bodies { get; } = [];

    /// <summary>The unit vector from one point to another; zero when they are all but the same.</summary>
    public static Vector2 Direction(Vector2 from, Vector2 to)
    {
        var distance = Vector2.Distance(from, to);
        return distance < SamePlace ? Vector2.Zero : (to - from) / distance;
    }

    /// <summary>The object nearest to the centre among those on a layer that the circle touches.</summary>
    public static WorldObject? Nearest(Vector2 center, float radius, string layer, WorldObject? except = null)
    {
        WorldObject? nearest = null;
        foreach (var collider in Colliders)
        {
            if (collider.Owner == except || !Touches(collider, center, radius, layer))
                continue;
            if (nearest is null || IsNearer(collider.Owner, nearest, center))
                nearest = collider.Owner;
        }
        return nearest;
    }

    /// <summary>
    /// Fills <paramref name="found"/> with the objects that the circle touches, nearest first: those on one
    /// layer, or on any when it is null.
    /// </summary>
    public static void Overlap(Vector2 center, float radius, string? layer, List<WorldObject> found)
    {
        found.Clear();
        foreach (var collider in Colliders)
        {
            if (!Touches(collider, center, radius, layer))
                continue;
            var place = found.Count;
            while (place > 0 && IsNearer(collider.Owner, found[place - 1], center))
                place--;
            found.Insert(place, collider.Owner);
        }
    }

    internal static void Step()
    {
        foreach (var body in Bodies)
            body.Coast();
        for (var i = 0; i < Bodies.Count; i++)
        for (var k = i + 1; k < Bodies.Count; k++)
            Bodies[i].PushApart(Bodies[k]);
    }

    private static bool Touches(CircleCollider collider, Vector2 center, float radius, string? layer)
    {
        var reach = radius + collider.Radius;
        return Vector2.DistanceSquared(collider.Center, center) <= reach * reach
            && (layer is null || collider.Layer == layer);
    }

    private static bool IsNearer(WorldObject one, WorldObject other, Vector2 point) =>
        Vector2.DistanceSquared(one.Position, point) < Vector2.DistanceSquared(other.Position, point);
}
