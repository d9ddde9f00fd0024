/*
 * Lays out the screen, then walks the live nodes below a window and gives one line of text for
 * each distinct fault. Each node passes through a series of independent checks, so it can report
 * several faults, and each line begins with a description of the node. Only the layout runs at the
 * call itself; the checks run as the result is enumerated, so read it before the screen changes.
 */
using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>Finds what a careful look at a window would: text too small, things out of place, dead buttons.</summary>
public static class LayoutAudit
{
    private const float SmallestText = 13;

    /// <summary>Rounding, and the outline of a letter.</summary>
    private const float Tolerance = 1;

    public static IEnumerable<string> FaultsOf(Node window)
    {
        Screen.Current.Layout();
        return window
            .Descendants<Node>()
            .Where(node => node.IsLive)
            .SelectMany(node => FaultsOfOne(node).Select(fault => $"{Describe(node)} {fault}"))
            .Distinct();
    }

    private static IEnumerable<string> FaultsOfOne(Node node)
    {
        // The margin spares sizes that would print as 13.0: 12.96 passes, 12.9 is reported.
        if (node is Label { Text: not "", PaintedSize: < SmallestText - 0.05f } label)
            yield return $"is painted at size {label.PaintedSize:F1}";
        if (node is Label text && ColorTags.Strip(text.Text).AsSpan().ContainsAny('{', '}'))
            yield return "shows a placeholder";
        if (node is Image { Picture: { Exists: false } picture })
            yield return $"lacks its picture {picture.Name}";
        if (node is Button { Style: not null, Interactable: true, HasListener: false })
            yield return "does nothing";
        // A lookup that hands back its own key counts as a missing text.
        if (node is UIHelpButton help && LangMgr.GetLang(help.helpText) == help.helpText)
            yield return $"lacks its text {help.helpText}";
        if (node.Parent is Node parent and not Scroll && !Encloses(parent.Frame.Size, node.Frame))
            yield return $"does not fit into its {parent.Name}";
        // Only the middle must be on the screen, and controls inside a Scroll are exempt.
        if (
            node is Control
            && node.Ancestor<Scroll>() is null
            && !new Rect(Vector2.Zero, Screen.Size).Contains(node.Bounds.Center)
        )
            yield return "lies off the screen";
    }

    /// <summary>
    /// The frame is measured from the parent's corner. In a parent 100 wide, a right edge at 100.5
    /// fits and one at 101 does not.
    /// </summary>
    private static bool Encloses(Vector2 size, Rect frame) =>
        frame is { X: > -Tolerance, Y: > -Tolerance }
        && frame.Right < size.X + Tolerance
        && frame.Bottom < size.Y + Tolerance;

    private static string Describe(Node node) =>
        (node as Label ?? node.Descendants<Label>().FirstOrDefault(label => label.Text != "")) is { } label
            ? $"{node.Name} '{label.Text}'"
            : $"{node.Name} in {node.Parent?.Name}";
}
