namespace Thornvale.Engine;

/// <summary>A node that answers the pointer. Its handlers get points in its own units.</summary>
public abstract class Control : Node
{
    public bool Interactable { get; set; } = true;

    public bool IsPressed { get; private set; }

    /// <summary>Whether a drag that starts here stays with this control, even inside a scroll view.</summary>
    protected internal virtual bool KeepsDrag => false;

    protected override bool BlocksPointer => true;

    protected virtual void OnPointerDown(Vector2 point) { }

    protected virtual void OnPointerDrag(Vector2 point) { }

    /// <summary>The press is over, whether or not it makes a click.</summary>
    protected virtual void OnPointerUp() { }

    protected virtual void OnClick() { }

    protected override void OnDisabled() => PointerUp(inside: false);

    internal void PointerDown(Vector2 screenPoint)
    {
        IsPressed = Interactable;
        if (IsPressed)
            OnPointerDown(ToLocal(screenPoint));
    }

    internal void PointerDrag(Vector2 screenPoint)
    {
        if (IsPressed)
            OnPointerDrag(ToLocal(screenPoint));
    }

    internal void PointerUp(bool inside)
    {
        if (!IsPressed)
            return;
        IsPressed = false;
        OnPointerUp();
        if (inside && Interactable)
            OnClick();
    }
}
