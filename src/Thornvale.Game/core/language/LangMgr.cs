namespace Thornvale.Game;

/// <summary>Looks texts up in the language table.</summary>
public sealed class LangMgr : Singleton<LangMgr>
{
    public Language globalLanguage { get; set; }

    public IReadOnlyDictionary<string, Lang> langData => GameContent.Current.Texts;

    /// <summary>The key's text with the arguments filled in. A key without a row is shown as it is.</summary>
    public static string GetLang(string? key, params string[] arg)
    {
        key ??= "null";
        return I.langData.TryGetValue(key, out var row) ? row.FormatText(arg) : key;
    }
}
