namespace Thornvale.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The program's one log. Whoever runs the game decides where its lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string text) => Written?.Invoke(LogLevel.Info, text);

    public static void Warning(string text) => Written?.Invoke(LogLevel.Warning, text);

    public static void Error(string text) => Written?.Invoke(LogLevel.Error, text);

    /// <summary>Logs what <paramref name="action"/> throws, so that one fault does not end the program.</summary>
    public static void Guard<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception fault)
        {
            Error(fault.ToString());
        }
    }
}
