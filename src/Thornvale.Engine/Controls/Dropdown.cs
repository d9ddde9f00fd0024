/*
 * Shows the chosen option and, on a click, opens the list of options on a separate top layer. The
 * list sits inside a button, the shield, and ends with it: when a press on the shield is over,
 * when an option is chosen or when the dropdown is disabled. The value is an index kept within the
 * options.
 */
namespace Thornvale.Engine;

/// <summary>Chooses one of a few texts from a list that opens over everything else. The value is its index.</summary>
public sealed class Dropdown : ValueControl<int>
{
    private const float RowHeight = 40;
    private const float MaxListHeight = 7.5f * RowHeight;

    private readonly Label label = new("", align: Fit.Start);
    private Button? shield;

    public Dropdown(params IReadOnlyList<string> options)
        : base(0)
    {
        Height = RowHeight;
        Padding = new Insets(12, 0, 30, 0);
        Background = Skin.Current.Menu;
        Add(label);
        Options = options;
    }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            // The same index may now mean another text, or lie past the end, so the value is set
            // again.
            SetSilently(Value);
        }
    }

    /// <summary>
    /// With three options, 5 becomes 2. The inner Max keeps the upper bound at 0 for an empty list,
    /// where Clamp would otherwise throw.
    /// </summary>
    protected override int Coerce(int value) => Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));

    protected override void OnValueSet() => label.Text = Options.ElementAtOrDefault(Value) ?? "";

    protected override void OnClick()
    {
        var rows = new Column(gap: 0);
        foreach (var (index, option) in Options.Index())
            rows.Add(Choice(index, option));

        var bounds = Bounds;
        var height = Math.Min(Options.Count * RowHeight, MaxListHeight);
        // Opens downwards if the list fits on the screen, and otherwise upwards from the top edge.
        // Ten options are held to 300 units and scroll.
        var top = bounds.Bottom + height <= Screen.Size.Y ? bounds.Bottom : bounds.Y - height;
        var list = new Scroll(rows).On(Skin.Current.Menu).Sized(bounds.Width, height);

        shield = Screen
            .Current.Layer(int.MaxValue)
            .Add(new Button { list.At(Anchor.TopLeft, bounds.X, top) });
        shield.HoldEnded += CloseList;
    }

    protected override void OnDisabled()
    {
        // The list is not a child of this control, so it has to be closed separately.
        base.OnDisabled();
        CloseList();
    }

    protected override void PaintOver(Canvas canvas)
    {
        var tip = new Vector2(Area.Right - 18, Area.Center.Y + 3);
        canvas.Line(tip, tip + new Vector2(-6, -6), Skin.Current.Accent, 3);
        canvas.Line(tip, tip + new Vector2(6, -6), Skin.Current.Accent, 3);
    }

    private Button Choice(int index, string option)
    {
        var style = index == Value ? label.Style with { Color = Skin.Current.Accent } : label.Style;
        var choice = new Button { new Label(option, style, Fit.Start) }
            .Padded(12, 0)
            .Sized(height: RowHeight);
        // The listener keeps the index of its own row, so rows must be rebuilt when the options
        // change, as each opening does.
        choice.SetListener(() =>
        {
            CloseList();
            Value = index;
        });
        return choice;
    }

    /// <summary>
    /// Before the list has first been opened there is no shield, and nothing happens.
    /// </summary>
    private void CloseList() => shield?.Destroy();
}
