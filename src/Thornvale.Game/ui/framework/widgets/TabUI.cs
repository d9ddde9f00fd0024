/*
 * Builds one button per caption and tracks which one is chosen. A click, a call to TabChange and
 * Refresh all take the same path: store the index, recolour the tabs, then raise onTabChange.
 * Captions are numbered from 0 in the order given, and the owner's handler shows the matching
 * content.
 */
namespace Thornvale.Game;

/// <summary>A bar of tabs, one of them chosen.</summary>
public sealed class TabUI : Row
{
    private static readonly TextStyle normalText = Theme.Strong with { Color = Theme.Mist };
    private static readonly TextStyle selectText = Theme.Strong with { Color = Theme.Gold };

    private readonly List<(Button Button, Label Caption)> tabSlots = [];

    public TabUI(params IEnumerable<string> captions)
        : base(gap: 4)
    {
        this.On(Theme.Well).Padded(4).Sized(height: 50);
        foreach (var (index, text) in captions.Index())
        {
            var caption = new Label(text);
            var button = Add(new Button { caption }.Grow());
            button.SetListener(() => TabChange(index));
            tabSlots.Add((button, caption));
        }
        // Marks tab 0, the default selectIndex, without raising the event, since nobody can have
        // subscribed yet.
        Highlight();
    }

    /// <summary>Told the old and the new index, also when they are the same.</summary>
    public event Action<int, int>? onTabChange;

    public int selectIndex { get; private set; }

    public void TabChange(int index)
    {
        (var old, selectIndex) = (selectIndex, index);
        Highlight();
        onTabChange?.Invoke(old, index);
    }

    public void Refresh() => TabChange(selectIndex);

    private void Highlight()
    {
        foreach (var (index, (button, caption)) in tabSlots.Index())
        {
            button.Background = index == selectIndex ? Theme.Chosen : null;
            caption.Style = index == selectIndex ? selectText : normalText;
        }
    }
}
