namespace Thornvale.Game;

/// <summary>The frame of a window: a title, a close button, maybe a help button, and the children in a column.</summary>
public class Dialog : Column
{
    public const float Wide = 516;
    public const float Narrow = 440;

    private readonly Label title;

    /// <param name="help">The language key of an explanation, which gives the frame a help button.</param>
    public Dialog(string title, float width = Wide, string? help = null, bool closable = true)
        : base(gap: 12)
    {
        this.title = new Label(title, Theme.Title).Padded(48, 0);
        Width = width;
        Anchor = Anchor.Center;
        Padding = new Insets(16, 12, 16, 18);
        Background = Theme.Panel with { Border = Theme.Lilac };

        var header = Add(new Node { this.title }.Sized(height: 42));
        if (closable)
            header.Add(new UICloseButton().At(Anchor.Right));
        if (help is not null)
            header.Add(new UIHelpButton(help).At(Anchor.Left));
    }

    public string Title
    {
        get => title.Text;
        set => title.Text = value;
    }

    protected override void OnEnabled() => this.PopIn();
}
