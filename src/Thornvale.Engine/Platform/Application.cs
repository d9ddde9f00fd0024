using System.Diagnostics.CodeAnalysis;

namespace Thornvale.Engine;

/// <summary>What the game knows of the program around it, and what it can ask of it.</summary>
public static class Application
{
    public static event Action? QuitRequested;

    public static event Action<Uri>? LinkRequested;

    public static string Version { get; set; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    /// <summary>Holds the database, the accounts, the settings and the log.</summary>
    public static string DataFolder { get; set; } = "";

    public static void Quit() => QuitRequested?.Invoke();

    /// <summary>Opens a web page. Anything but http and https is refused: a link may come from a server.</summary>
    public static void OpenLink(string url)
    {
        if (IsWebLink(url, out var link))
            LinkRequested?.Invoke(link);
        else
            Log.Warning($"Not a web link: {url}");
    }

    /// <summary>Whether the text is an absolute http or https address, the only links that are opened.</summary>
    public static bool IsWebLink(string? url, [NotNullWhen(true)] out Uri? link) =>
        Uri.TryCreate(url, UriKind.Absolute, out link) && link.Scheme is "http" or "https";
}
