namespace Thornvale.Engine;

/// <summary>Routes the mouse or a finger to the controls. Points are in screen units.</summary>
public sealed class Pointer(Screen screen)
{
    /// <summary>How far a press may wander before a scroll view takes it for a drag.</summary>
    private const float DragThreshold = 8;

    /// <summary>Raised for every press, before any control hears of it.</summary>
    public event Action? Pressing;

    /// <summary>Where the latest press began.</summary>
    public Vector2 PressedAt { get; private set; }

    /// <summary>The control that the running press belongs to.</summary>
    internal Control? Pressed { get; private set; }

    /// <summary>The control that a press at the point would reach.</summary>
    public Control? ControlAt(Vector2 point)
    {
        screen.Layout();
        var hit = screen.Hit(point);
        return hit as Control ?? hit?.Ancestor<Control>();
    }

    public void Down(Vector2 point)
    {
        Cancel();
        PressedAt = point;
        Pressing?.Invoke();
        Pressed = ControlAt(point);
        if (Pressed != screen.Keyboard.Focus)
            screen.Keyboard.Focus = null;
        Pressed?.PointerDown(point);
    }

    public void Move(Vector2 point)
    {
        if (Pressed is null)
            return;
        if (
            !Pressed.KeepsDrag
            && Math.Abs(point.Y - PressedAt.Y) > DragThreshold
            && Pressed.Ancestor<Scroll>() is { CanScroll: true } scroll
        )
        {
            Cancel();
            Pressed = scroll;
            scroll.PointerDown(PressedAt);
        }
        Pressed.PointerDrag(point);
    }

    public void Up(Vector2 point)
    {
        var control = Pressed;
        Pressed = null;
        control?.PointerUp(inside: ControlAt(point) == control);
    }

    /// <summary>Ends the running press without a click.</summary>
    public void Cancel()
    {
        var control = Pressed;
        Pressed = null;
        control?.PointerUp(inside: false);
    }

    /// <summary>Turns the wheel over a point; notches towards the user are positive.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        var control = ControlAt(point);
        var scroll = control as Scroll ?? control?.Ancestor<Scroll>();
        while (scroll is { CanScroll: false })
            scroll = scroll.Ancestor<Scroll>();
        scroll?.Wheel(notches);
    }
}
