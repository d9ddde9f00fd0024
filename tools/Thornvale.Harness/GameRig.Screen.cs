using Thornvale.Game;

namespace Thornvale.Harness;

// The screen as a user meets it: a control that is hidden, covered or off the screen cannot be pressed.
public sealed partial class GameRig
{
    /// <summary>Long enough for a window to pop up and for a request to be answered.</summary>
    private const double Pause = 0.2;

    private static Pointer Pointer => Screen.Current.Pointer;

    /// <summary>The nodes of a kind that are shown, those drawn on top last.</summary>
    public IEnumerable<T> Shown<T>()
        where T : Node => Screen.Current.Descendants<T>().Where(node => node.IsLive);

    /// <summary>Whether any label that is shown contains the text.</summary>
    public bool Shows(string text) => Shown<Label>().Any(label => ColorTags.Strip(label.Text).Contains(text));

    /// <summary>Clicks the first control that bears this caption and that the pointer can reach.</summary>
    public void Click(string caption) =>
        Click(
            Shown<Label>()
                .Where(label => ColorTags.Strip(label.Text) == caption)
                .Select(label => label.Ancestor<Control>())
                .FirstOrDefault(control => control is not (null or Scroll) && CanReach(control))
                ?? throw new InvalidOperationException(
                    $"No control reads '{caption}' within the pointer's reach."
                )
        );

    /// <summary>Clicks the first item cell that has this caption under it.</summary>
    public void ClickAbove(string caption) =>
        Click(Shown<CaptionedSlot>().First(cell => cell.caption.Text == caption).slot);

    /// <summary>Clicks the middle of a control, scrolling to it first, and waits a moment.</summary>
    public void Click(Control control)
    {
        if (!CanReach(control))
            throw new InvalidOperationException($"The pointer cannot reach this {control.Name}.");
        Click(control.Bounds.Center);
    }

    public void Click(Vector2 point)
    {
        Pointer.Down(point);
        Pointer.Up(point);
        Step(Pause);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        const int Moves = 4;
        Pointer.Down(from);
        for (var move = 1f; move <= Moves; move++)
        {
            Pointer.Move(Vector2.Lerp(from, to, move / Moves));
            Step();
        }
        Pointer.Up(to);
        Step(Pause);
    }

    public void Type(InputField field, string text)
    {
        Click(field);
        Screen.Current.Keyboard.Press(Key.SelectAll);
        Screen.Current.Keyboard.Type(text);
    }

    /// <summary>Scrolls the control into view and says whether a press on its middle would reach it.</summary>
    public bool CanReach(Control control)
    {
        Screen.Current.Layout();
        for (var scroll = control.Ancestor<Scroll>(); scroll is not null; scroll = scroll.Ancestor<Scroll>())
            scroll.Reveal(control);
        return Pointer.ControlAt(control.Bounds.Center) == control;
    }

    /// <summary>Paints the screen, as a window of this many pixels would show it, into a PNG file.</summary>
    public void SaveScreenshot(string path, int width = 540, int height = 960)
    {
        using var pixels = new Framebuffer(width, height);
        Screen.Current.PaintInto(pixels);
        pixels.SavePng(path);
    }
}
