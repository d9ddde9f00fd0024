namespace Thornvale.Engine;

/// <summary>The game cannot run as it is set up. The message is one line that tells the user what to do.</summary>
public class StartupException(string message, Exception? cause = null) : Exception(message, cause);
