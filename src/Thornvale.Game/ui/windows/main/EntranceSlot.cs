/*
 * Draws one entrance as a button with icon, name, padlock and red point, all set from a single
 * EntranceData by SetData. The lock state is read only then, so SetData has to run again after the
 * player's level changes.
 */
namespace Thornvale.Game;

/// <summary>The button of one entrance. While locked it is dark and shows the level that opens it.</summary>
public sealed class EntranceSlot : Button
{
    private static readonly Box open = Theme.Card with { Fill = Theme.Lilac, Lip = 5 };
    private static readonly TextStyle caption = Theme.Small with { Size = 15, Bold = true };

    private readonly Image icon = new Image().Square(64);
    private readonly Label text = new();
    private readonly Label textLevel = new("", Theme.OutlinedSmall);
    private readonly Row padlock;
    private readonly RedpointNode redPoint = new();

    public EntranceSlot()
    {
        Height = 112;
        padlock = new Row(gap: 0) { new Image("ui/Lock", 24), textLevel }.At(Anchor.Bottom, y: 4);
        Add(
            new Column(gap: 4, Fit.Center)
            {
                new Node { icon, padlock },
                text,
            }
        );
        Add(redPoint);
    }

    public void SetData(EntranceData data)
    {
        var isOpen = data.IsOpen;
        Background = isOpen ? open : Theme.Card;
        (icon.Picture, icon.Tint) = (data.icon, isOpen ? Color.White : Theme.LockedTint);
        (text.Text, text.Style) = (data.name, isOpen ? caption : caption with { Color = Theme.Mist });
        (padlock.Active, textLevel.Text) = (!isOpen, $"Lv{data.level}");
        // A locked entrance yields an empty list here, so it subscribes to no red points.
        redPoint.Subscribe = data.LiveRedPoints;
        // Set for locked entrances too, because Enter itself answers a locked click with a message
        // naming the level.
        SetListener(data.Enter);
    }
}
