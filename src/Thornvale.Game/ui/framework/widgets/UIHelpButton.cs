namespace Thornvale.Game;

/// <summary>Opens the help window with the text of a language key.</summary>
public sealed class UIHelpButton : IconButton
{
    public UIHelpButton(string helpText)
        : base("ui/Help", 36)
    {
        this.helpText = helpText;
        SetListener(() => HelpUI.ShowTip(LangMgr.GetLang(helpText)));
    }

    public string helpText { get; }
}
