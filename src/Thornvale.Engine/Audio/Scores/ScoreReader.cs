/*
 * Turns the text of a score into one flat list of timed notes. Read cuts each line into words, and
 * ReadLine uses them to change the settings, open a section, add steps to a part or play sections.
 * Order matters: an instrument must come before its steps, and a section before the line that
 * plays it. Play copies the notes as they stand at that moment. The fields gather up over the
 * whole text, so each reader serves one score.
 */
namespace Thornvale.Engine;

/// <summary>Reads the text of one score, line by line.</summary>
internal sealed class ScoreReader
{
    private const double SecondsPerMinute = 60;

    /// <summary>In seconds: how far sums of steps may be off through rounding.</summary>
    private const double Tolerance = 0.001;

    private readonly Dictionary<string, Instrument> instruments = [];
    private readonly Dictionary<string, Dictionary<string, Part>> sections = [];
    private readonly Dictionary<string, Part> looseParts = [];
    private readonly List<Note> notes = [];
    /// <summary>
    /// Null until the first section opens; steps before that go to the loose parts.
    /// </summary>
    private Dictionary<string, Part>? section;
    private double beatSeconds = 1;
    /// <summary>
    /// Where the next played section starts, and at last the length of the score.
    /// </summary>
    private double seconds;
    private float variation;

    public Score Read(string text)
    {
        foreach (var (index, line) in text.Split('\n').Index())
        {
            var words = line.Split([' ', '\t', '\r', '|'], StringSplitOptions.RemoveEmptyEntries);
            try
            {
                // Only a word that begins with '#' starts a comment, so the note F#5 is kept.
                ReadLine([.. words.TakeWhile(word => !word.StartsWith('#'))]);
            }
            catch (FormatException fault)
            {
                throw new ScoreException(index + 1, fault.Message);
            }
        }

        // Loose parts start at 0, beside whatever was played, and do not repeat. With 8 seconds
        // played and a loose part of 6, the score lasts 8.
        foreach (var part in looseParts.Values)
        {
            notes.AddRange(part.Notes);
            seconds = Math.Max(seconds, part.Seconds);
        }
        return notes.Count > 0
            ? new Score(notes, seconds, variation)
            : throw new ScoreException(line: 1, "the score plays no note");
    }

    private void ReadLine(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["tempo", var beats]:
                // A tempo of 120 gives 0.5 seconds. Parts that already exist keep their step
                // length.
                beatSeconds = SecondsPerMinute / Notation.Number(beats, 20, 400);
                break;
            case ["vary", var semitones]:
                variation = Notation.Number(semitones, 0, 12);
                break;
            case ["instrument", var name, .. var settings]:
                // A second line for the same name builds on the earlier settings instead of
                // starting afresh.
                instruments[name] = settings.Aggregate(instruments.GetValueOrDefault(name) ?? new(), Set);
                break;
            case ["section", var name]:
                if (!sections.TryAdd(name, section = []))
                    throw new FormatException($"there is already a section '{name}'");
                break;
            case ["play", .. var names]:
                // Sections named on one line sound together; to follow each other they need a line
                // each.
                Play([.. names.SelectMany(name => Find(sections, "section", name).Values)]);
                break;
            // A keyword with the wrong number of words ends up here too, and is reported as an
            // unknown instrument unless one has that name.
            case [var name, .. var steps]:
                Array.ForEach(steps, PartOf(name).Add);
                break;
        }
    }

    private static Instrument Set(Instrument instrument, string setting) =>
        setting.Split('=') is [var name, var value]
            ? instrument.With(name, value)
            : throw new FormatException($"'{setting}' is not a setting such as gain=0.2");

    private static T Find<T>(Dictionary<string, T> named, string kind, string name) =>
        named.TryGetValue(name, out var found)
            ? found
            : throw new FormatException($"there is no {kind} '{name}'");

    private Part PartOf(string name)
    {
        var instrument = Find(instruments, "instrument", name);
        var parts = section ?? looseParts;
        // The instrument and step length are fixed when the part is made, so later changes to
        // either do not reach it.
        if (!parts.TryGetValue(name, out var part))
            parts[name] = part = new Part(instrument, instrument.Step * beatSeconds);
        return part;
    }

    /// <summary>Appends parts that sound together. Each repeats until the longest is over.</summary>
    private void Play(Part[] parts)
    {
        var length = parts.Select(part => part.Seconds).DefaultIfEmpty().Max();
        // A part without steps would make the division below divide by zero.
        foreach (var part in parts.Where(part => part.Seconds > 0))
        {
            // Against a length of 8 seconds, a part of 2 fits 4 times. A part of 3 rounds to 3
            // times, which makes 9, and is refused.
            var rounds = Math.Round(length / part.Seconds);
            if (Math.Abs(rounds * part.Seconds - length) > Tolerance)
                throw new FormatException(
                    $"a part of {part.Seconds / beatSeconds:0.##} beats does not fit into {length / beatSeconds:0.##}"
                );
            for (var round = 0; round < rounds; round++)
            {
                var start = seconds + round * part.Seconds;
                notes.AddRange(part.Notes.Select(note => note with { Start = start + note.Start }));
            }
        }
        seconds += length;
    }
}
