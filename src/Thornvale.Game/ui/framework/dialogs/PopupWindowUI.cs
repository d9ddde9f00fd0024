namespace Thornvale.Game;

/// <summary>A dialog over all windows that outlives them, as a connection error must. Only its buttons end it.</summary>
public sealed class PopupWindowUI : Node
{
    private PopupWindowUI(string message, Question.Answer confirm, Question.Answer? cancel)
    {
        Background = Theme.Shade;
        Add(new Question()).Ask(message, Destroy, confirm, cancel);
    }

    public static void ShowWindow(
        string message,
        Action? confirm,
        Action? cancel,
        string? confirmText = null,
        string? cancelText = null
    ) => new PopupWindowUI(message, new(confirm, confirmText), new(cancel, cancelText)).Show();

    /// <summary>With the confirming button alone.</summary>
    public static void ShowWindow(string message, Action? confirm = null, string? confirmText = null) =>
        new PopupWindowUI(message, new(confirm, confirmText), cancel: null).Show();

    private void Show() => UIMgr.RootOf(UIType.Popup).Add(this);
}
