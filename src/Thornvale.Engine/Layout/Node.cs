using System.Collections;

namespace Thornvale.Engine;

/// <summary>
/// A box on the screen. A plain node lays its children over one another, each by its <see cref="Anchor"/>;
/// children are listed in braces: <c>new Node { icon, badge.At(Anchor.TopRight) }</c>.
/// </summary>
public partial class Node : SceneObject, IEnumerable
{
    /// <summary>How far a child, such as a badge, may stick out of its parent and still be painted.</summary>
    private const float Overhang = 48;

    public Box? Background { get; set; }

    /// <summary>Shifts the node from where the layout put it.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Scales about the centre, without moving the neighbours.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees clockwise about the centre. The pointer does not follow it.</summary>
    public float Rotation { get; set; }

    /// <summary>Multiplies the colours of the node and its children.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The node's area in screen units, as last laid out.</summary>
    public Rect Bounds => new(ToScreen(Vector2.Zero), ToScreen(Frame.Size) - ToScreen(Vector2.Zero));

    /// <summary>The node's own area, in the units that it paints in.</summary>
    protected Rect Area => new(Vector2.Zero, Frame.Size);

    /// <summary>Whether a press here stops at this node. Through one that does not, it reaches what lies under.</summary>
    protected virtual bool BlocksPointer => Background is not null;

    protected virtual bool ClipsChildren => false;

    /// <summary>Lets the pointer through the node and all its children, as a floating message must.</summary>
    public bool IgnoresPointer { get; set; }

    public Vector2 ToScreen(Vector2 local)
    {
        var inParent = Frame.Center + Offset + (local - Frame.Size / 2) * Scale;
        return Parent is Node parent ? parent.ToScreen(inParent) : inParent;
    }

    public Vector2 ToLocal(Vector2 screen) =>
        FromParent(Parent is Node parent ? parent.ToLocal(screen) : screen);

    IEnumerator IEnumerable.GetEnumerator() => Children.GetEnumerator();

    /// <summary>Paints what lies under the children.</summary>
    protected virtual void Paint(Canvas canvas) => Background?.Paint(canvas, Area);

    /// <summary>Paints what lies over the children.</summary>
    protected virtual void PaintOver(Canvas canvas) { }

    internal void PaintTree(Canvas canvas)
    {
        if (Tint.A <= 0)
            return;
        using var saved = canvas.Save();
        canvas.Translate(Frame.Position + Offset);
        if (Rotation != 0)
            canvas.Rotate(Rotation, Area.Center);
        if (Scale != Vector2.One)
            canvas.Scale(Scale, Area.Center);
        if (!canvas.Shows(Area.Inset(-Overhang)))
            return;

        canvas.Tint *= Tint;
        Paint(canvas);
        if (ClipsChildren)
            canvas.Clip(Area);
        foreach (var child in Shown)
            child.PaintTree(canvas);
        PaintOver(canvas);
    }

    /// <summary>The topmost node that blocks the pointer at a point given in the parent's units.</summary>
    internal Node? Hit(Vector2 inParent)
    {
        var point = FromParent(inParent);
        var inside = Area.Contains(point);
        if (IgnoresPointer || ClipsChildren && !inside)
            return null;
        for (var i = Shown.Count - 1; i >= 0; i--)
            if (Shown[i].Hit(point) is { } hit)
                return hit;
        return inside && BlocksPointer ? this : null;
    }

    private Vector2 FromParent(Vector2 point) => (point - Frame.Center - Offset) / Scale + Frame.Size / 2;
}
