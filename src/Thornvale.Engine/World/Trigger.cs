namespace Thornvale.Engine;

/// <summary>A circle around a moving object that reports each other object once, when it first touches it.</summary>
public sealed class Trigger(WorldObject owner, Action<WorldObject> entered)
{
    private readonly HashSet<WorldObject> touched = [];
    private readonly List<WorldObject> found = [];
    private float radius;

    /// <summary>Starts a new flight, in which nothing has been touched yet.</summary>
    public void Arm(float newRadius)
    {
        radius = newRadius;
        touched.Clear();
    }

    /// <summary>Reports what is newly touched, nearest first, for as long as the owner stays live.</summary>
    public void Sense()
    {
        Physics.Overlap(owner.Position, radius, layer: null, found);
        foreach (var other in found)
            if (owner.IsLive && touched.Add(other))
                entered(other);
    }
}
