using System.Runtime.CompilerServices;

namespace Thornvale.Game;

/// <summary>The wording that the tooltips of skills, buffs and weapons share.</summary>
internal static class ToolTips
{
    /// <summary>A tooltip's text with every placeholder filled in.</summary>
    public static string Fill(string tipKey, Func<string, string> valueOf)
    {
        // A tooltip may quote itself. The content check can report an exception, but not an overflow.
        RuntimeHelpers.EnsureSufficientExecutionStack();
        var text = LangMgr.GetLang(tipKey);
        foreach (var placeholder in MyUtils.ExtractPlaceholders(text))
            text = text.Replace(placeholder, valueOf(placeholder));
        return text;
    }

    /// <summary>Skills and buffs that players never read of need no texts, but a text that exists must be whole.</summary>
    public static void Check(ContentCheck check, string tipKey, Func<string, string> valueOf)
    {
        if (GameContent.Current.Texts.ContainsKey(tipKey))
            check.Text(tipKey, fills: placeholder => valueOf(placeholder) != "");
    }

    public static string Percent(int rate) => $"{rate / 100f}%";

    /// <summary>A percentage that stands out.</summary>
    public static string Rate(int rate) => $"<color=#ffff11>{Percent(rate)}</color>";

    /// <summary>Players are told distances in hundredths of a scene unit.</summary>
    public static string Distance(float sceneUnits) => $"{(decimal)sceneUnits * 100:0.##}";

    public static string Quote(string assetName) => $"【{LangMgr.GetLang(assetName)}】";

    public static string Trend(int change) => change < 0 ? "降低" : "提高";
}
