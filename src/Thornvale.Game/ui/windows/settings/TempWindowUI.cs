namespace Thornvale.Game;

/// <summary>An empty window, which nothing opens.</summary>
[UI(UIType.Window)]
public sealed class TempWindowUI : WindowUI
{
    protected override Node Template() => new Dialog("", Dialog.Narrow);
}
