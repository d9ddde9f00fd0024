/*
 * Writes settings files into the rig's data folder and loads them. The tests cover the template
 * made on first load, the one-line error for each kind of mistake, and the links that are
 * accepted.
 */
using System.Text.RegularExpressions;

namespace Thornvale.Game.Tests;

public sealed class GameSettingsTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so no test sees another's rig.
    /// </summary>
    private readonly GameRig rig = new();

    private static string FilePath => Path.Combine(Application.DataFolder, GameSettings.FileName);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_file_that_is_written_at_first_offers_every_setting_and_sets_none()
    {
        // Load has to come first, because it writes the file that is read next.
        Assert.Equal(new GameSettings(), GameSettings.Load());

        var text = File.ReadAllText(FilePath);
        Assert.All(typeof(GameSettings).GetProperties(), setting =>
            Assert.Contains($"#{setting.Name}:", text)
        );
        // Only a # directly before a word character goes, so "#port:" becomes a setting while "#
        // text" stays a comment. The result must still load.
        File.WriteAllText(FilePath, Regex.Replace(text, @"^#(?=\w)", "", RegexOptions.Multiline));
        Assert.Null(GameSettings.Load().administratorUID);
    }

    /// <summary>
    /// The hint is a fragment the message must contain: the line, the broken limit, the rejected
    /// value or the setting's name.
    /// </summary>
    [Theory]
    [InlineData("\nprot: 1", "line 2")]
    [InlineData("port: many", "line 1")]
    [InlineData("port: 70000", "65535")]
    [InlineData("serverIP: a/b", "'a/b'")]
    [InlineData("stopSaveSeconds: 0", "stopSaveSeconds")]
    [InlineData("stopSaveSeconds: 86400", "3600")]
    [InlineData("port: [", "line")]
    [InlineData("forumUrl: ftp://bad", "forumUrl")]
    [InlineData("forumUrl: forum/news", "forumUrl")]
    [InlineData("forumUrl: https//example.org", "forumUrl")]
    [InlineData("forumUrl: 'javascript:alert(1)'", "forumUrl")]
    public void A_mistake_is_named_in_one_line(string text, string hint)
    {
        File.WriteAllText(FilePath, text);
        var message = Assert.Throws<StartupException>(GameSettings.Load).Message;
        Assert.Contains(hint, message);
        Assert.DoesNotContain('\n', message);
    }

    [Theory]
    [InlineData("http://example.org/forum")]
    [InlineData("https://example.org:8443/t/版本?id=1")]
    public void A_web_link_is_a_forum_url(string url)
    {
        File.WriteAllText(FilePath, $"forumUrl: {url}");
        Assert.Equal(url, GameSettings.Load().forumUrl);
    }
}
