/*
 * Writes and reads settings in a temporary folder that is made for each test and deleted after it.
 * The store is static, so each test first opens it on its own path.
 */
namespace Thornvale.Engine.Tests;

public sealed class SavedSettingsTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    /// <summary>
    /// Hides System.IO.File within this class, which is why that one is written in full below.
    /// </summary>
    private string File => Path.Combine(folder.FullName, "preferences.json");

    [Fact]
    public void SettingsSurviveARestart()
    {
        SavedSettings.Open(File);
        SavedSettings.Set("Music", 0.25f);
        SavedSettings.Set("lineup", "甲");
        SavedSettings.Flush();

        // Stands in for the restart: the values must now come from the file. Text asked for as a
        // number gives the default, 7.
        SavedSettings.Open(File);
        Assert.Equal(
            (0.25f, "甲", 7),
            (
                SavedSettings.GetFloat("Music"),
                SavedSettings.GetString("lineup"),
                SavedSettings.GetInt("lineup", 7)
            )
        );
    }

    [Fact]
    public void ACorruptFileIsKeptAsideAndGivesDefaults()
    {
        System.IO.File.WriteAllText(File, "{\"Music\": \"1");
        SavedSettings.Open(File);
        Assert.Equal(6400, SavedSettings.GetFloat("Music", 6400));
        // The only file left is the one put aside, so it was moved and not copied.
        Assert.Contains(".corrupt", Assert.Single(folder.GetFiles()).Name);
    }

    public void Dispose() => folder.Delete(recursive: true);
}
