/*
 * Holds the settings that Tone reads for a note. With never alters an instrument but returns a
 * changed copy, so parts and notes that already hold the earlier one keep their sound.
 */
namespace Thornvale.Engine;

/// <summary>How the notes of one part sound. docs/sound.md explains each setting.</summary>
internal sealed record Instrument
{
    /// <summary>
    /// Tone divides by the attack and the release, so neither may be zero.
    /// </summary>
    private const float ShortestSeconds = 0.001f;

    public Waveform Wave { get; private init; } = Waveform.Sine;
    /// <summary>
    /// In beats: at 120 beats a minute, a step of 0.5 lasts 0.25 seconds.
    /// </summary>
    public float Step { get; private init; } = 1;
    public float Gain { get; private init; } = 0.2f;
    public float Attack { get; private init; } = 0.005f;
    /// <summary>
    /// A rate of decay per second: with 5, a note is down to about 0.37 after 0.2 seconds.
    /// </summary>
    public float Fade { get; private init; }
    public float Release { get; private init; } = 0.05f;
    public float Mellow { get; private init; }
    public float Noise { get; private init; }
    public float Width { get; private init; } = 1;
    /// <summary>
    /// In semitones, reached evenly by the end of the release.
    /// </summary>
    public float Slide { get; private init; }
    public float Vibrato { get; private init; }
    public float Tremolo { get; private init; }
    public float Rate { get; private init; } = 5;
    public float Pan { get; private init; }
    public float Room { get; private init; } = 0.2f;

    /// <exception cref="FormatException">There is no such setting, or the value does not suit it.</exception>
    public Instrument With(string setting, string value)
    {
        // Both bounds are allowed, and anything outside them throws.
        float Within(float least, float most) => Notation.Number(value, least, most);

        // Names must match exactly, in lower case. A wave lists the strengths of its harmonics
        // from the first up, so "1,0.5" adds the second at half strength.
        return setting switch
        {
            "wave" => this with { Wave = new([.. value.Split(',').Select(n => Notation.Number(n, 0, 1))]) },
            "step" => this with { Step = Within(0.01f, 16) },
            "gain" => this with { Gain = Within(0, 1) },
            "attack" => this with { Attack = Within(ShortestSeconds, 10) },
            "fade" => this with { Fade = Within(0, 200) },
            "release" => this with { Release = Within(ShortestSeconds, 10) },
            "mellow" => this with { Mellow = Within(0, 200) },
            "noise" => this with { Noise = Within(0, 1) },
            "width" => this with { Width = Within(0.01f, 2) },
            "slide" => this with { Slide = Within(-60, 60) },
            "vibrato" => this with { Vibrato = Within(0, 24) },
            "tremolo" => this with { Tremolo = Within(0, 1) },
            "rate" => this with { Rate = Within(0, 200) },
            "pan" => this with { Pan = Within(-1, 1) },
            "room" => this with { Room = Within(0, 1) },
            _ => throw new FormatException($"an instrument has no setting '{setting}'"),
        };
    }
}
