namespace Thornvale.Game;

/// <summary>Closes the window that it stands in.</summary>
public sealed class UICloseButton : IconButton
{
    public UICloseButton()
        : base("ui/Close") => SetListener(() => Ancestor<BaseUI>()?.Close());
}
