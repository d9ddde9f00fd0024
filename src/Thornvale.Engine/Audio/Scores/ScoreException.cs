namespace Thornvale.Engine;

/// <summary>What is wrong with a score, and on which line.</summary>
public sealed class ScoreException(int line, string message) : Exception(message)
{
    public int Line => line;
}
