namespace Thornvale.Game;

/// <summary>The arrangements that templates repeat.</summary>
public static class Widgets
{
    /// <summary>Running text that wraps.</summary>
    public static Label Paragraph(string text = "", TextStyle? style = null, Fit align = Fit.Start) =>
        new(text, style ?? Theme.Body, align) { Wraps = true };

    /// <summary>Room that takes up what is left of a row or column.</summary>
    public static Node Spacer() => new Node().Grow();

    /// <summary>Puts the node on a raised plate.</summary>
    public static T AsCard<T>(this T node)
        where T : Node => node.On(Theme.Card).Padded(12, 10);

    /// <summary>A sunken, scrolling view onto the content: as tall as that up to a limit, unless sized or grown.</summary>
    public static Scroll InWell(this Node content, float maxHeight = 560) =>
        new Scroll(content, maxHeight).On(Theme.Well).Padded(10);
}
