namespace Thornvale.Game;

/// <summary>
/// Laid over a cell, lets a copy of the cell's picture be dragged about in place of a click. A drop changes
/// nothing by itself: it is only noted in <see cref="draggedToSlot"/>.
/// </summary>
public sealed class UIDragAndDropable(Image icon) : Control
{
    private Image? currentlyDragged;

    public int index { get; set; }

    public DragAndDropType type { get; set; }

    public bool dragable { get; set; }

    public bool dropable { get; set; }

    /// <summary>Whether the running drag is over a cell that takes it.</summary>
    public bool draggedToSlot { get; private set; }

    protected override bool KeepsDrag => true;

    protected override bool BlocksPointer => dragable || dropable;

    protected override void OnPointerDrag(Vector2 point)
    {
        if (!dragable)
            return;
        currentlyDragged ??= UIMgr.RootOf(UIType.Popup).Add(new Image(icon.Picture).Square(icon.Frame.Width));
        var onScreen = ToScreen(point);
        currentlyDragged.Offset = onScreen - Screen.Size / 2;
        draggedToSlot = Screen.Current.Pointer.ControlAt(onScreen) is UIDragAndDropable { dropable: true };
    }

    protected override void OnPointerUp()
    {
        currentlyDragged?.Destroy();
        (currentlyDragged, draggedToSlot) = (null, false);
    }
}
