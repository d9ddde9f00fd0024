namespace Thornvale.Engine;

/// <summary>
/// Anything that lives in the scene's tree: a manager, a fighter, a control. An object is made with
/// <c>new</c> and comes to life when it, or the tree it is part of, is added under <see cref="Scene.Root"/>.
/// </summary>
public class SceneObject
{
    private readonly List<SceneObject> children = [];
    private bool created;

    public SceneObject() => Name = GetType().Name;

    public string Name { get; set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>In drawing order: the last child is on top.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own switch. Off, it and its children neither tick nor show.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.OnChildrenChanged();
            UpdateLife();
        }
    } = true;

    /// <summary>In the scene and active, as are all its ancestors.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Counts the times the object stopped being live, so that its routines can tell.</summary>
    internal int Generation { get; private set; }

    /// <summary>Whether the scene's list of ticking objects holds this one.</summary>
    internal bool IsListed { get; set; }

    private bool InScene => Parent?.created ?? this == Scene.Root;

    /// <summary>Makes <paramref name="child"/> the last child, taking it from its former parent.</summary>
    public T Add<T>(T child)
        where T : SceneObject
    {
        child.Detach();
        child.Parent = this;
        children.Add(child);
        OnChildrenChanged();
        child.UpdateLife();
        return child;
    }

    /// <summary>Moves the object among its siblings; an index past either end means that end.</summary>
    public void MoveTo(Index index)
    {
        if (Parent is not { children: var siblings })
            return;
        var place = Math.Clamp(index.GetOffset(siblings.Count), 0, siblings.Count - 1);
        siblings.Remove(this);
        siblings.Insert(place, this);
        Parent.OnChildrenChanged();
    }

    /// <summary>Ends the object and its children at once, with all their jobs.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        UpdateLife();
        while (children.Count > 0)
        {
            var child = children[^1];
            child.Destroy();
            child.Detach();
        }
        Detach();
        if (created)
            OnDestroyed();
    }

    /// <summary>The nearest ancestor of a kind.</summary>
    public T? Ancestor<T>()
        where T : class => Parent as T ?? Parent?.Ancestor<T>();

    /// <summary>Every object of a kind below this one, parents before their children.</summary>
    public IEnumerable<T> Descendants<T>()
    {
        foreach (var child in children)
        {
            if (child is T match)
                yield return match;
            foreach (var descendant in child.Descendants<T>())
                yield return descendant;
        }
    }

    /// <summary>Calls once after a delay, also while the object is inactive.</summary>
    public Job After(double seconds, Action action, Pace pace = Pace.Game) =>
        Scene.Start(new TimedCall(this, pace, seconds, interval: null, action));

    /// <summary>Calls again and again, also while the object is inactive. A long frame is caught up.</summary>
    public Job Every(double first, double interval, Action action, Pace pace = Pace.Game) =>
        Scene.Start(new TimedCall(this, pace, first, interval, action));

    /// <summary>Runs a routine up to its first wait now, and on from there until the object is deactivated.</summary>
    public Job Run(IEnumerable<Wait> steps, Pace pace = Pace.Game) =>
        Scene.Start(new Routine(this, pace, steps));

    /// <summary>Calls <paramref name="apply"/> now and each frame with the eased progress, 0 to exactly 1.</summary>
    public Job Tween(
        float seconds,
        Action<float> apply,
        Func<float, float>? ease = null,
        Pace pace = Pace.Game
    ) => Scene.Start(new Tween(this, pace, seconds, apply, ease ?? Ease.Linear));

    /// <summary>Runs once, when the object first joins the scene, whether active or not.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>Runs every frame while the object is live.</summary>
    protected virtual void FrameTick() { }

    /// <summary>A child was added, removed, moved, shown or hidden.</summary>
    protected virtual void OnChildrenChanged() { }

    internal void Tick() => FrameTick();

    internal void UpdateLife()
    {
        var joining = !created && !IsDestroyed && InScene;
        if (joining)
        {
            created = true;
            OnCreated();
        }

        var live = Active && !IsDestroyed && (Parent?.IsLive ?? this == Scene.Root);
        if (live == IsLive && !joining)
            return;
        if (live != IsLive)
            SetLive(live);
        for (var i = 0; i < children.Count; i++)
            children[i].UpdateLife();
    }

    private void SetLive(bool live)
    {
        IsLive = live;
        if (live)
        {
            Scene.Enlist(this);
            OnEnabled();
        }
        else
        {
            Generation++;
            OnDisabled();
        }
    }

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }
}
