namespace Thornvale.Game;

/// <summary>One floating message, which rises and vanishes.</summary>
[UI(UIType.Popup)]
public sealed class PopupMessageUI : Node
{
    private const float LineSpacing = 70;
    private const float Rise = 300;
    private const float Seconds = 1;

    /// <summary>Where a message starts, below the middle of the screen.</summary>
    private const float StartY = 60;

    /// <summary>Screen units to one of the message's own: a full-size rise is too fast to read.</summary>
    private const float Zoom = 0.6f;

    private readonly Label text;

    public PopupMessageUI(MessageType type)
    {
        this.type = type;
        var color = type switch
        {
            MessageType.info => Theme.Blue,
            MessageType.fail => Theme.Bad,
            MessageType.success => Theme.Good,
            MessageType.reward => Theme.Gold,
            _ => Theme.Cream,
        };
        text = Paragraph("", Theme.Strong with { Color = color }, Fit.Center);
        Add(text.On(new Box(Theme.Night, 19) { Border = color, BorderWidth = 2 }).Padded(22, 7));
        this.At(Anchor.Center).Padded(16, 0);
        IgnoresPointer = true;
    }

    public MessageType type { get; }

    /// <param name="height">The line's place in a list of messages, counted upwards from 0.</param>
    public Job PlayAnimation(string message, int height)
    {
        text.Text = message;
        MoveTo(^1);
        return Tween(
            Seconds,
            t =>
            {
                Offset = new Vector2(0, StartY - Zoom * (height * LineSpacing + t * Rise));
                Tint = Color.White.WithAlpha(Math.Min((1 - t) * 8, 1));
            },
            pace: Pace.Real
        );
    }
}
