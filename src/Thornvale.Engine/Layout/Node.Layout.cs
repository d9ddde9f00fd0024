namespace Thornvale.Engine;

// Layout has two passes: a node says what size it wants for a width, then its parent places it.
// Both are remembered, so a change costs only the path from the changed node to the root.
public partial class Node
{
    private (float Width, Vector2 Size)? measured;
    private bool arranged;
    private List<Node>? shown;

    /// <summary>A fixed width; without one the node is as wide as its content or its anchor makes it.</summary>
    public float? Width
    {
        get;
        set => SetAndRelayout(ref field, value);
    }

    public float? Height
    {
        get;
        set => SetAndRelayout(ref field, value);
    }

    /// <summary>The node's share of the room left over in a row or column.</summary>
    public float Weight
    {
        get;
        set => SetAndRelayout(ref field, value);
    }

    public Anchor Anchor
    {
        get;
        set => SetAndRelayout(ref field, value);
    }

    public Insets Padding
    {
        get;
        set => SetAndRelayout(ref field, value);
    }

    /// <summary>The node's place in its parent, as last laid out.</summary>
    public Rect Frame { get; private set; }

    /// <summary>The active children that are nodes.</summary>
    protected List<Node> Shown => shown ??= [.. Children.OfType<Node>().Where(child => child.Active)];

    /// <summary>The size that the node wants when it may be this wide.</summary>
    public Vector2 Measure(float maxWidth)
    {
        var width = Width ?? maxWidth;
        if (measured?.Width != width)
        {
            var wanted = MeasureContent(Math.Max(width - Padding.Total.X, 0)) + Padding.Total;
            measured = (width, new Vector2(Width ?? Math.Min(wanted.X, width), Height ?? wanted.Y));
        }
        return measured.Value.Size;
    }

    /// <summary>Puts the node into a space of its parent, by its anchor.</summary>
    public void Place(Rect space)
    {
        var wanted = Measure(space.Width);
        var size = new Vector2(
            Anchor.X == Fit.Fill && Width is null ? space.Width : wanted.X,
            Anchor.Y == Fit.Fill && Height is null ? space.Height : wanted.Y
        );
        var spare = space.Size - size;
        var resized = size != Frame.Size;
        Frame = new Rect(
            space.Position + new Vector2(Anchor.X.Offset(spare.X), Anchor.Y.Offset(spare.Y)),
            size
        );
        if (arranged && !resized)
            return;
        arranged = true;
        ArrangeContent(new Rect(new Vector2(Padding.Left, Padding.Top), size - Padding.Total));
    }

    protected virtual Vector2 MeasureContent(float maxWidth)
    {
        var size = Vector2.Zero;
        foreach (var child in Shown)
            size = Vector2.Max(size, child.Measure(maxWidth));
        return size;
    }

    protected virtual void ArrangeContent(Rect inside)
    {
        foreach (var child in Shown)
            child.Place(inside);
    }

    protected override void OnChildrenChanged()
    {
        shown = null;
        Relayout();
    }

    protected void Relayout()
    {
        for (var node = this; node is not null; node = node.Parent as Node)
            (node.measured, node.arranged) = (null, false);
    }

    /// <summary>Stores a value that the layout depends on. True when it differs from the last.</summary>
    protected bool SetAndRelayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Relayout();
        return true;
    }
}
