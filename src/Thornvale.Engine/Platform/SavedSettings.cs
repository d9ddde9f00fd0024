/*
 * Keeps preferences as strings in one dictionary, which Open fills from a JSON file, the typed
 * getters parse on each read and Flush writes back if a Set changed anything. Open has to come
 * first, since it replaces the dictionary and drops whatever was set before. Until then Flush has
 * no path and does nothing.
 */
using System.Globalization;
using System.Text.Json;

namespace Thornvale.Engine;

/// <summary>The device's preferences, by key. They stay in memory until <see cref="Flush"/>.</summary>
public static class SavedSettings
{
    private static readonly JsonSerializerOptions format = new() { WriteIndented = true };
    private static Dictionary<string, string?> values = [];
    private static string? file;
    private static bool changed;

    /// <summary>Reads the file. One that is corrupt is kept aside and every setting takes its default.</summary>
    public static void Open(string path)
    {
        (file, values, changed) = (path, [], false);
        if (!File.Exists(path))
            return;
        try
        {
            values = JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(path)) ?? [];
        }
        catch (JsonException)
        {
            var aside = $"{path}.corrupt-{Clock.Now:yyyyMMdd-HHmmss}";
            // Moved away because the next Flush would otherwise overwrite it.
            File.Move(path, aside, overwrite: true);
            Log.Warning($"The saved settings were unreadable and are kept as {aside}");
        }
    }

    public static string GetString(string key, string fallback = "") =>
        values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>
    /// "NaN" and "Infinity" parse as floats, so the finite check is what sends them to the
    /// fallback.
    /// </summary>
    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : fallback;

    public static void Set(string key, string value)
    {
        // Compared before storing, so setting an equal value causes no write.
        changed |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The invariant culture matches the getters: 0.5 is stored with a point and reads back under
    /// any system language.
    /// </summary>
    public static void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Writes any change. The file is replaced in one step, so a crash leaves the old or the new.</summary>
    public static void Flush()
    {
        if (!changed || file is null)
            return;
        changed = false;
        var draft = $"{file}.new";
        try
        {
            // The draft must be on disk and its stream closed before the move puts it in the old
            // file's place.
            using (var stream = File.Create(draft))
            {
                JsonSerializer.Serialize(stream, values, format);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, file, overwrite: true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The settings could not be saved: {fault.Message}");
        }
    }
}
