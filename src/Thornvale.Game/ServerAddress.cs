namespace Thornvale.Game;

/// <summary>Where a server listens.</summary>
public readonly record struct ServerAddress(string Host, int Port)
{
    /// <summary>Reads HOST or HOST:PORT. An IPv6 address stands in square brackets.</summary>
    public static bool TryParse(string text, int defaultPort, out ServerAddress address)
    {
        var valid =
            Uri.TryCreate($"udp://{text}", UriKind.Absolute, out var uri)
            && uri is { Host: not "", Port: not 0, UserInfo: "", PathAndQuery: "/", Fragment: "" };
        address = valid ? new ServerAddress(uri!.IdnHost, uri.Port < 0 ? defaultPort : uri.Port) : default;
        return valid;
    }

    public override string ToString() => Host.Contains(':') ? $"[{Host}]:{Port}" : $"{Host}:{Port}";
}
