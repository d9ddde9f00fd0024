namespace Thornvale.Game;

/// <summary>The operator's notice.</summary>
[UI(UIType.Window)]
public sealed class NoticeUI : WindowUI
{
    public static void ShowNotice(string text) { }

    protected override Node Template() => new();
}
