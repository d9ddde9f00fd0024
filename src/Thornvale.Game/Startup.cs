namespace Thornvale.Game;

/// <summary>The steps that bring the game up, in the program and in the tests alike.</summary>
public static class Startup
{
    static Startup() => (NetworkLog.Warning, NetworkLog.Error) = (Log.Warning, Log.Error);

    /// <summary>Makes the folder if need be and reads the device's saved settings from it.</summary>
    public static void UseDataFolder(string folder)
    {
        try
        {
            Application.DataFolder = Directory.CreateDirectory(folder).FullName;
            SavedSettings.Open(Path.Combine(Application.DataFolder, "preferences.json"));
        }
        catch (Exception fault)
            when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException(
                $"Cannot use '{folder}' as the data folder; choose another with --data. {fault.Message}",
                fault
            );
        }
    }

    public static void PrepareScreen() => Skin.Current = Theme.Skin;
}
