/*
 * Asks for a name and answers through one of two callbacks. Ask opens the window and stores them;
 * Confirm passes on a trimmed, non-empty name, and a close by another route invokes the cancel
 * callback.
 */
namespace Thornvale.Game;

/// <summary>Asks for the name to sign in with. Closing it in any other way than by its button cancels.</summary>
[UI(UIType.Window)]
public sealed class SignInUI : WindowUI
{
    private readonly InputField nameInput = new()
    {
        Placeholder = "请输入名字",
        MaxLength = PlayerName.MaxLength,
    };
    private readonly Button btnConfirm = new("确认", Theme.Primary);

    private Action<string>? chosen;
    private Action? cancelled;

    public static void Ask(string suggestion, Action<string> chosen, Action cancelled)
    {
        var window = UIMgr.Show<SignInUI>();
        (window.chosen, window.cancelled) = (chosen, cancelled);
        window.nameInput.Value = suggestion;
        window.nameInput.Focus();
        // Selects the suggestion, so that typing replaces it; the field needs the focus first.
        Screen.Current.Keyboard.Press(Key.SelectAll);
    }

    public override void Close(bool destroy = false)
    {
        // Both callbacks are cleared before the cancel callback runs, so it may call Ask again
        // without its new callbacks being wiped, and a second Close reports nothing.
        var unanswered = cancelled;
        (chosen, cancelled) = (null, null);
        base.Close(destroy);
        unanswered?.Invoke();
    }

    protected internal override void Initialize()
    {
        btnConfirm.SetListener(Confirm);
        nameInput.Submitted += Confirm;
    }

    protected override Node Template() =>
        new Dialog("你的名字", Dialog.Narrow)
        {
            nameInput,
            Paragraph("账号保存在这台设备上。\n下次输入同一个名字，就能继续冒险。", Theme.Quiet, Fit.Center),
            btnConfirm.At(Anchor.Center),
        };

    private void Confirm()
    {
        var name = nameInput.Value.Trim();
        // A name of spaces only is refused too, and the window stays open.
        if (name.Length == 0)
        {
            PopupMessagePool.ShowMessage("请输入名字", MessageType.fail);
            return;
        }

        // Close clears chosen, so it is kept here first; cancelled is dropped so that closing does
        // not also report a cancel.
        var answer = chosen;
        cancelled = null;
        Close();
        answer?.Invoke(name);
    }
}
