namespace Thornvale.Game;

/// <summary>Makes each window on first use, keeps it by class name, and stacks the overlay windows.</summary>
public sealed class UIMgr : SceneObject
{
    private readonly Dictionary<string, BaseUI> UIDic = [];
    private readonly List<WindowUI> windowUIList = [];

    /// <summary>Covers the screen just under the top window, so that a click beside that window closes it.</summary>
    private readonly Button btnWindowClose = new Button().On(Theme.Shade).Hidden();

    /// <summary>None on a server without a client.</summary>
    private static UIMgr? Current
    {
        get => field is { IsDestroyed: false } ? field : null;
        set;
    }

    public static UIMgr I => Current ??= Scene.Root.Add(new UIMgr());

    /// <summary>The open overlay windows, in the order they were first shown.</summary>
    public static IReadOnlyList<WindowUI> Stack => I.windowUIList;

    public static Node RootOf(UIType layer) => Screen.Current.Layer((int)layer);

    public static T Show<T>(params object?[] data)
        where T : BaseUI => (T)Show(typeof(T), data);

    public static BaseUI Show(Type type, params object?[] data)
    {
        var window = GetUI(type.Name) ?? I.Create(type);
        window.Show(data);
        return window;
    }

    /// <summary>The window if it has been made, shown or not.</summary>
    public static T? GetUI<T>()
        where T : BaseUI => (T?)GetUI(typeof(T).Name);

    public static BaseUI? GetUI(string name) => Current?.UIDic.GetValueOrDefault(name);

    public static bool IsActive<T>()
        where T : BaseUI => GetUI<T>() is { Active: true };

    public static void Close<T>(bool destroy = false)
        where T : BaseUI => Close(typeof(T).Name, destroy);

    public static void Close(string name, bool destroy = false) => GetUI(name)?.Close(destroy);

    /// <summary>Destroys every window, also those that one of them opens as it closes.</summary>
    public static void CloseAll()
    {
        while (I.UIDic.Values.FirstOrDefault() is { } window)
        {
            window.Close(destroy: true);
            I.Forget(window);
        }
    }

    protected override void OnCreated()
    {
        RootOf(UIType.Window).Add(btnWindowClose);
        btnWindowClose.SetListener(() => windowUIList[^1].Close());
    }

    internal void Push(WindowUI window)
    {
        if (!windowUIList.Contains(window))
            windowUIList.Add(window);
        window.MoveTo(^1);
        RefreshShade();
    }

    internal void Pop(WindowUI window)
    {
        windowUIList.Remove(window);
        RefreshShade();
    }

    /// <summary>Puts the shade directly under the topmost window that dims.</summary>
    internal void RefreshShade()
    {
        btnWindowClose.MoveTo(^1);
        var drawn = RootOf(UIType.Window).Children.ToList();
        var top = drawn.FindLastIndex(node =>
            node is WindowUI { Dimming: > 0 } open && windowUIList.Contains(open)
        );
        btnWindowClose.Active = top >= 0;
        if (top < 0)
            return;
        btnWindowClose.MoveTo(top);
        btnWindowClose.Tint = Color.White.WithAlpha(windowUIList.Max(window => window.Dimming));
    }

    internal void Forget(BaseUI window) => UIDic.Remove(window.Name);

    private BaseUI Create(Type type)
    {
        var window = WindowTemplates.Instantiate(type);
        RootOf(window.type).Add(window);
        UIDic[window.Name] = window;
        window.Initialize();
        return window;
    }
}
