/*
 * Represents one main-screen tab, holding the panel type to show and gathering the red points of
 * the unlocked entrances behind it. The owner sets IsChosen on every tab when the selection moves,
 * and the subscription follows the player's level by itself.
 */
namespace Thornvale.Game;

/// <summary>A tab of the main screen, which bears the red points of the entrances in its panel.</summary>
public sealed class MainUITabSlot : Button
{
    private static readonly TextStyle normalText = Theme.Strong with { Size = 16, Color = Theme.Mist };
    private static readonly TextStyle selectText = normalText with { Color = Theme.Gold };

    private readonly Image icon;
    private readonly Label caption;
    private readonly IReadOnlyList<EntranceData> entrances;
    private readonly RedpointNode redPoint = new();
    /// <summary>
    /// The level at which the red points were last gathered.
    /// </summary>
    private int countedLevel;

    public MainUITabSlot(
        Type panel,
        string name,
        string picture,
        params IReadOnlyList<EntranceData> entrances
    )
    {
        (this.panel, this.entrances) = (panel, entrances);
        icon = new Image(picture, 46);
        caption = new Label(name, normalText);
        Add(new Column(gap: 0, Fit.Center) { icon, caption });
        Add(redPoint.At(Anchor.TopRight, -10, 2));
    }

    public Type panel { get; }

    public bool IsChosen
    {
        get;
        set
        {
            // Pops only on the change from unchosen to chosen, so choosing the active tab again
            // doesn't replay it.
            if (value && !field)
                icon.PopIn(from: 0.7f, seconds: 0.25f);
            field = value;
            Background = value ? Theme.Chosen : null;
            caption.Style = value ? selectText : normalText;
        }
    }

    protected override void FrameTick()
    {
        var level = Player.localPlayer.level.current;
        if (level == countedLevel)
            return;
        countedLevel = level;
        // Only a level change can unlock an entrance, so the list is rebuilt just then. Tabs
        // without entrances subscribe to an empty list.
        redPoint.Subscribe = [.. entrances.SelectMany(entrance => entrance.LiveRedPoints)];
    }
}
