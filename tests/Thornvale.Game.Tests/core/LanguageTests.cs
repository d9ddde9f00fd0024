/*
 * Checks how texts are looked up by key, language and arguments. Each test gets a fresh scene and
 * a copy of the content with a few rows of its own, and Dispose undoes both.
 */
namespace Thornvale.Game.Tests;

public sealed class LanguageTests : IDisposable
{
    private readonly EditedContent content = new();

    public LanguageTests()
    {
        Scene.Reset();
        // The rows mix line endings, repeat a key so that the later row must win, and put both a
        // real line break and a written \n in one quoted cell; both must come out as line breaks.
        content
            .Texts("twice,x\r\ntwice,y,why\r\n\r\nopens,{0}级后开启{1}\nquoted,\"a, \"\"b\"\"\nc\\nd\",,")
            .Load();
    }

    public void Dispose()
    {
        Scene.Reset();
        content.Dispose();
    }

    [Theory]
    [InlineData("twice", "y")]
    [InlineData("quoted", "a, \"b\"\nc\nd")]
    [InlineData("opens", "{0}级后开启{1}")]
    [InlineData("opens", "5级后开启森林", "5", "森林")]
    [InlineData("absent {0}", "absent {0}", "5")]
    [InlineData(null, "null")]
    public void LooksUp(string? key, string text, params string[] arguments) =>
        Assert.Equal(text, LangMgr.GetLang(key, arguments));

    [Theory]
    [InlineData(Language.English, "why")]
    [InlineData(Language.Custom, "twice")]
    [InlineData((Language)7, "twice")]
    public void NeverFallsBackToAnotherColumn(Language language, string text)
    {
        LangMgr.I.globalLanguage = language;
        Assert.Equal(text, LangMgr.GetLang("twice"));
    }
}
