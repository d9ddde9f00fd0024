namespace Thornvale.Game;

/// <summary>One row of the language table.</summary>
public readonly record struct Lang(string key, string chinese, string english, string custom)
{
    /// <summary>The text in the current language, or the key when that column is empty.</summary>
    public string FormatText(params string[] arg)
    {
        var text = LangMgr.I.globalLanguage switch
        {
            Language.简体中文 => chinese,
            Language.English => english,
            Language.Custom => custom,
            _ => null,
        };
        if (text.IsNullOrEmpty())
            return key;
        return arg.Length == 0 ? text : string.Format(text, arg);
    }
}
