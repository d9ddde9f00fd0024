/*
 * Show builds the grid, measures it, and places it centred above the given point but inside the
 * screen. Once created, the preview listens to the pointer and destroys itself on the next press.
 */
namespace Thornvale.Game;

/// <summary>Previews a list of rewards above a point of the screen, until the next press anywhere.</summary>
public sealed class PopupRewardUI : Grid
{
    private const int MostInARow = 5;
    private const float Margin = 12;

    /// <summary>Leaves what was clicked in view under the preview.</summary>
    private const float Lift = 34;

    private readonly Pointer pointer = Screen.Current.Pointer;

    private PopupRewardUI(IReadOnlyList<RewardData> rewards, int columns)
        : base(columns, gap: Margin)
    {
        // One gap follows each cell and one more closes the row: 5 columns give 5 × (64 + 12) + 12
        // = 392.
        this.On(Theme.Chosen).Padded(Margin).Sized(width: columns * (ItemSlot.Small + Margin) + Margin);
        foreach (var reward in rewards)
            Add(new ItemSlot(ItemSlot.Small)).SetData(reward);
    }

    public static PopupRewardUI Show(IReadOnlyList<RewardData> rewards, Vector2 position)
    {
        var preview = new PopupRewardUI(rewards, Math.Clamp(rewards.Count, 1, MostInARow));
        var size = preview.Measure(Screen.Size.X);
        var corner = position - new Vector2(size.X / 2, size.Y + Lift);
        // Near an edge the preview shifts inwards: one reward is 88 wide, so at X = 20 its corner
        // moves from -24 to 12.
        corner = Vector2.Clamp(corner, new Vector2(Margin), Screen.Size - size - new Vector2(Margin));
        return UIMgr.RootOf(UIType.Popup).Add(preview.At(Anchor.TopLeft, corner.X, corner.Y));
    }

    protected override void OnCreated()
    {
        pointer.Pressing += Destroy;
        this.PopIn();
    }

    /// <summary>
    /// The pointer outlives the preview and would otherwise keep calling Destroy on it.
    /// </summary>
    protected override void OnDestroyed() => pointer.Pressing -= Destroy;
}
