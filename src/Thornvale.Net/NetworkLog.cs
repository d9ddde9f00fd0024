namespace Thornvale.Net;

/// <summary>Where this layer reports. The program points both hooks at its own log.</summary>
public static class NetworkLog
{
    /// <summary>A peer broke the protocol, or a method was called on the wrong side.</summary>
    public static Action<string> Warning { get; set; } = Console.Error.WriteLine;

    /// <summary>A fault in this program.</summary>
    public static Action<string> Error { get; set; } = Console.Error.WriteLine;

    /// <summary>Runs game code whose failure must not stop the work around it.</summary>
    internal static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Error(exception.ToString());
        }
    }
}
