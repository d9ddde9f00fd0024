namespace Thornvale.Engine;

/// <summary>One performance of a score. In a loop the last notes ring on into the first, so there is no seam.</summary>
internal sealed class Voice(Score score, float semitones, bool loops)
{
    private readonly List<Tone> tones = [];
    private long roundStart;
    private int nextNote;

    /// <summary>The frames played so far.</summary>
    public long Age { get; private set; }

    public bool IsOver => nextNote == score.Notes.Count && tones.Count == 0;

    public void AddTo(Span<Vector2> output, Span<float> toRoom)
    {
        StartNotesBefore(Age + output.Length);
        foreach (var tone in tones)
            tone.AddTo(output, toRoom);
        tones.RemoveAll(static tone => tone.IsOver);
        Age += output.Length;
    }

    private void StartNotesBefore(long end)
    {
        while (nextNote < score.Notes.Count)
        {
            var note = score.Notes[nextNote];
            var start = roundStart + SoundMixer.Frames(note.Start);
            if (start >= end)
                return;

            tones.Add(new Tone(note with { Pitch = note.Pitch + semitones }, wait: (int)(start - Age)));
            if (++nextNote == score.Notes.Count && loops)
                (nextNote, roundStart) = (0, roundStart + SoundMixer.Frames(score.Seconds));
        }
    }
}
