namespace Thornvale.Game;

/// <summary>Changes the count of one kind of red point, in a form that a control's events can be wired to.</summary>
public sealed class NotifyTriggerComponent(RedpointType ItemType)
{
    public void _AddOne() => _Add(1);

    public void _SubtractOne() => _Add(-1);

    public void _Add(int count) => RedpointNotify.AddMark(ItemType, count);

    public void _Reset() => RedpointNotify.ClearMark(ItemType);
}
