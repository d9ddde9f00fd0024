namespace Thornvale.Game;

/// <summary>A window: controls in fields, a template that arranges them, and a refresh that fills them.</summary>
public abstract partial class BaseUI : Node
{
    private readonly List<SyncedCollection> followed = [];

    public UIType type { get; private set; }

    protected static Player player => Player.localPlayer;

    /// <summary>The arguments of the last showing; none once closed.</summary>
    protected object?[] data { get; private set; } = [];

    /// <summary>Wires the controls, once.</summary>
    protected internal virtual void Initialize() { }

    /// <summary>Undoes what <see cref="Initialize"/> subscribed to by hand.</summary>
    protected virtual void Release() { }

    /// <summary>Redraws the window from the local player and the window's arguments.</summary>
    public virtual void Refresh() { }

    /// <summary>Redraws the window if it is shown. A hidden one is redrawn when it is next shown.</summary>
    public virtual void RefreshCallBack()
    {
        if (Active)
            Refresh();
    }

    public virtual void Show(object?[] data)
    {
        this.data = data;
        Active = true;
        Refresh();
    }

    public virtual void Close(bool destroy = false)
    {
        data = [];
        Active = false;
        if (!destroy || IsDestroyed)
            return;
        Release();
        foreach (var collection in followed)
            collection.Changed -= RefreshCallBack;
        UIMgr.I.Forget(this);
        Destroy();
    }

    /// <summary>Makes <paramref name="parent"/> hold as many cells as asked, and returns how many it gained.</summary>
    public static int BalancePrefabs(Func<Node> template, int amount, Node parent)
    {
        var change = amount - parent.Children.Count;
        while (parent.Children.Count < amount)
            parent.Add(template());
        while (parent.Children.Count > amount)
            parent.Children[^1].Destroy();
        return change;
    }

    /// <summary>Arranges the window's controls. The result is placed on the whole screen by its anchor.</summary>
    protected abstract Node Template();

    /// <summary>Redraws the window on every change of these collections, until it is destroyed.</summary>
    protected void Follow(params IEnumerable<SyncedCollection> collections)
    {
        foreach (var collection in collections)
        {
            collection.Changed += RefreshCallBack;
            followed.Add(collection);
        }
    }

    /// <summary>The first argument of this type.</summary>
    protected T? GetData<T>() => data.OfType<T>().FirstOrDefault();

    protected T? GetData<T>(int index) =>
        data.ElementAtOrDefault(index) is { } argument ? (T)argument : default;

    /// <summary>The first plain integer among the arguments, or -1.</summary>
    protected int GetIndexData() => data.OfType<int>().FirstOrDefault(-1);

    protected string GetStringData() => GetData<string>() ?? "";

    internal void Build(UIType layer)
    {
        type = layer;
        Active = false;
        Add(Template());
    }
}
