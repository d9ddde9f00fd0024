namespace Thornvale.Engine;

/// <summary>The plate and lettering of a button with a caption.</summary>
public sealed record ButtonStyle(Box Face, TextStyle Text, float Height, float MinWidth);

/// <summary>Something to click: a plate with a caption, or with no style just its children. It sinks while pressed.</summary>
public class Button : Control
{
    private const float Sink = 3;

    private readonly Label? label;
    private Action? listeners;

    public Button() { }

    public Button(string caption, ButtonStyle style)
    {
        label = Add(new Label(caption, style.Text));
        Style = style;
    }

    /// <summary>The press began.</summary>
    public event Action? HoldStarted;

    /// <summary>The press ended, with or without a click.</summary>
    public event Action? HoldEnded;

    public string Caption
    {
        get => label?.Text ?? "";
        set => (label ?? throw new InvalidOperationException("This button has no caption.")).Text = value;
    }

    public ButtonStyle? Style
    {
        get;
        set
        {
            if (!SetAndRelayout(ref field, value) || value is null)
                return;
            Height = value.Height;
            Padding = new Insets(12, 0, 12, value.Face.Lip);
            label?.Style = value.Text;
        }
    }

    public bool HasListener => listeners is not null;

    /// <summary>Replaces all listeners, so that a window that binds again never stacks them.</summary>
    public void SetListener(Action? action) => listeners = action;

    public void AddListener(Action? action) => listeners += action;

    /// <summary>Does what a click does.</summary>
    public void Click() => listeners?.Invoke();

    protected override void OnClick() => Click();

    protected override void OnPointerDown(Vector2 point) => HoldStarted?.Invoke();

    protected override void OnPointerUp() => HoldEnded?.Invoke();

    protected override Vector2 MeasureContent(float maxWidth) =>
        Vector2.Max(base.MeasureContent(maxWidth), new Vector2((Style?.MinWidth ?? 0) - Padding.Total.X, 0));

    // What is done to the canvas here also moves and dims the children, which are painted next.
    protected override void Paint(Canvas canvas)
    {
        var sink = IsPressed && HasListener && Children.Count > 0 ? Sink : 0;
        canvas.Translate(new Vector2(0, sink));
        base.Paint(canvas);
        if (Style?.Face is { } face)
        {
            if (sink > 0 || !Interactable)
                face = face with
                {
                    Lip = face.Lip - sink,
                    Fill = Interactable ? face.Fill : Skin.Current.Disabled,
                };
            face.Paint(canvas, Area with { Height = Area.Height - sink });
        }
        if (!Interactable)
            canvas.Tint *= new Color(0.72f, 0.72f, 0.72f);
    }
}
