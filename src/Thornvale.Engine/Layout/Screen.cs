namespace Thornvale.Engine;

/// <summary>The root of all that is shown: 540×960 units, scaled and centred in whatever it is painted on.</summary>
public sealed class Screen : Node
{
    public static readonly Vector2 Size = new(540, 960);
    private static Screen? current;

    private readonly SortedList<int, Node> layers = [];

    private Screen()
    {
        Pointer = new Pointer(this);
        Keyboard = new Keyboard();
    }

    public static Screen Current =>
        current is { IsDestroyed: false } ? current : current = Scene.Root.Add(new Screen());

    public Pointer Pointer { get; }

    public Keyboard Keyboard { get; }

    protected override bool ClipsChildren => true;

    /// <summary>The part of a surface, in its pixels, that the screen fills.</summary>
    public static Rect Viewport(Vector2 surface)
    {
        var size = Size * Math.Min(surface.X / Size.X, surface.Y / Size.Y);
        return new Rect(Vector2.Round((surface - size) / 2), size);
    }

    /// <summary>A node as large as the screen. A layer of greater depth lies over one of less.</summary>
    public Node Layer(int depth)
    {
        if (!layers.TryGetValue(depth, out var layer))
        {
            layers[depth] = layer = Add(new Node());
            layer.MoveTo(layers.IndexOfKey(depth));
        }
        return layer;
    }

    /// <summary>Brings every node's frame up to date. Painting and the pointer do this by themselves.</summary>
    public void Layout() => Place(new Rect(Vector2.Zero, Size));

    public void PaintInto(Framebuffer target)
    {
        target.Canvas.ClearFirst(Skin.Current.Surround);
        PaintInto(target.Canvas, Viewport(target.Size));
        target.Canvas.ClearIfPending();
    }

    public void PaintInto(Canvas canvas, Rect viewport)
    {
        Layout();
        using var saved = canvas.Save();
        canvas.Translate(viewport.Position);
        canvas.Zoom(viewport.Width / Size.X);
        canvas.Clip(Area);
        PaintTree(canvas);
    }
}
