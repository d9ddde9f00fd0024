namespace Thornvale.Game;

/// <summary>Routes the server's notice to the help window. Nothing opens this window itself.</summary>
[UI(UIType.Window)]
public sealed class NoticeUI : WindowUI
{
    private const string Title = "公告";

    public static void ShowNotice(string text) => HelpUI.ShowTip(text, Title);

    protected override Node Template() => new Dialog(Title, Dialog.Narrow);
}
