namespace Thornvale.Game;

/// <summary>A window that lies over the others on the stack, and that a click beside it closes.</summary>
public abstract class WindowUI : BaseUI
{
    /// <summary>How much of the usual shade the window casts. With none, presses reach what lies beside it.</summary>
    protected internal virtual float Dimming => 1;

    public override void Show(object?[] data)
    {
        UIMgr.I.Push(this);
        base.Show(data);
    }

    public override void Close(bool destroy = false)
    {
        UIMgr.I.Pop(this);
        base.Close(destroy);
    }
}
