using System.Text.Json;

namespace Thornvale.Game;

/// <summary>Lists of ids among the device's saved settings, which anyone may have edited.</summary>
internal static class SavedIds
{
    /// <summary>The saved list, or null when the setting is absent or is not a list of integers.</summary>
    public static int[]? Read(string key)
    {
        try
        {
            return JsonSerializer.Deserialize<int[]>(SavedSettings.GetString(key, "null"));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <returns>The text that was saved.</returns>
    public static string Write(string key, IReadOnlyList<int> ids)
    {
        var text = JsonSerializer.Serialize(ids);
        SavedSettings.Set(key, text);
        return text;
    }
}
