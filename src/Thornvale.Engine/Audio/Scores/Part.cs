namespace Thornvale.Engine;

/// <summary>What one instrument plays in one section: a row of equal steps.</summary>
internal sealed class Part(Instrument instrument, double stepSeconds)
{
    private readonly List<Note> notes = [];
    private int firstHeld;

    public IReadOnlyList<Note> Notes => notes;

    public double Seconds { get; private set; }

    /// <summary>Adds a step: a note, a chord joined with '+', '-' to hold the last one or '.' to rest.</summary>
    public void Add(string step)
    {
        if (step == "-")
            Hold();
        else
            Strike(step == "." ? [] : step.Split('+'));
        Seconds += stepSeconds;
    }

    private void Hold()
    {
        for (var i = firstHeld; i < notes.Count; i++)
            notes[i] = notes[i] with { Seconds = notes[i].Seconds + stepSeconds };
    }

    private void Strike(string[] pitches)
    {
        firstHeld = notes.Count;
        foreach (var pitch in pitches)
            notes.Add(new Note(instrument, Seconds, stepSeconds, Notation.Pitch(pitch)));
    }
}
