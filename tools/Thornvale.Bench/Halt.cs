namespace Thornvale.Bench;

/// <summary>Ends a benchmark at once, with one line that says why.</summary>
internal sealed class Halt(string message) : Exception(message);
