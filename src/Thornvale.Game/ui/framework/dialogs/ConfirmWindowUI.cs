namespace Thornvale.Game;

/// <summary>Asks a question on the window stack. A new question replaces the open one.</summary>
[UI(UIType.Window)]
public sealed class ConfirmWindowUI : WindowUI
{
    private readonly Question question = new();

    public static void ShowWindow(
        string message,
        Action? confirm,
        Action? cancel,
        string? confirmText = null,
        string? cancelText = null
    ) => Ask(message, new(confirm, confirmText), new(cancel, cancelText));

    /// <summary>With the confirming button alone.</summary>
    public static void ShowWindow(string message, Action? confirm = null, string? confirmText = null) =>
        Ask(message, new(confirm, confirmText), cancel: null);

    protected override Node Template() => question;

    private static void Ask(string message, Question.Answer confirm, Question.Answer? cancel)
    {
        var window = UIMgr.Show<ConfirmWindowUI>();
        window.question.Ask(message, () => window.Close(), confirm, cancel);
    }
}
