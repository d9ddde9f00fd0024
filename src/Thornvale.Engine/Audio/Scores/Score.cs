namespace Thornvale.Engine;

/// <summary>The notes of a sound, read from a text in the notation of docs/sound.md.</summary>
public sealed class Score
{
    internal Score(IEnumerable<Note> notes, double seconds, float variation) =>
        (Notes, Seconds, Variation) = ([.. notes.OrderBy(note => note.Start)], seconds, variation);

    /// <summary>The length of one round; the last notes may ring on beyond it.</summary>
    public double Seconds { get; }

    internal static Score Silence { get; } = new([], seconds: 0, variation: 0);

    internal IReadOnlyList<Note> Notes { get; }

    /// <summary>By how many semitones a single playing may be off, up or down.</summary>
    internal float Variation { get; }

    /// <exception cref="ScoreException">The text is no score.</exception>
    public static Score Parse(string text) => new ScoreReader().Read(text);

    /// <exception cref="ScoreException">The file cannot be read, or is no score.</exception>
    public static Score Load(string path)
    {
        try
        {
            return Parse(File.ReadAllText(path));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new ScoreException(line: 1, fault.Message);
        }
    }
}
