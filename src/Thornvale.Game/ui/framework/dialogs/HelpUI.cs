/*
 * ShowTip opens the window through UIMgr and then overwrites its title and text, so nothing of an
 * earlier tip remains.
 */
namespace Thornvale.Game;

/// <summary>Shows an explanation or a notice.</summary>
[UI(UIType.Window)]
public sealed class HelpUI : WindowUI
{
    private const string HelpTitle = "说明";

    private readonly Dialog frame = new(HelpTitle, 480);
    private readonly Label textTip = Paragraph().Padded(4);

    public static void ShowTip(string tip, string title = HelpTitle)
    {
        var window = UIMgr.Show<HelpUI>();
        window.frame.Title = title;
        window.textTip.Text = tip;
        // Goes back to the top, in case an earlier tip was scrolled down.
        window.textTip.Ancestor<Scroll>()?.Position = 0;
    }

    protected override Node Template() => frame.With(dialog => dialog.Add(textTip.InWell()));
}
