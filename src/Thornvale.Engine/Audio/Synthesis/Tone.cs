/*
 * Synthesises one note, adding it to the stereo output and, scaled by the instrument's room
 * setting, to the echo input. AddTo may be called with stretches of any length, as age, phase and
 * level carry over. Every ControlFrames frames Steer sets the pitch, brightness and a slope for
 * the loudness, and NextSample then makes the frames between.
 */
namespace Thornvale.Engine;

/// <summary>One note as it sounds: the instrument's wave and noise, under its envelope.</summary>
/// <param name="wait">The frames to let pass before it begins.</param>
internal sealed class Tone(Note note, int wait)
{
    /// <summary>Pitch and loudness are worked out once in this many frames.</summary>
    private const int ControlFrames = 32;

    private const float ConcertPitch = 69;
    private const float ConcertHertz = 440;
    private const float HighestHertz = 12000;

    private readonly Instrument instrument = note.Instrument;
    /// <summary>
    /// The extra frames let the last slope come down to zero, since a slope may start just before
    /// the release ends.
    /// </summary>
    private readonly int length = SoundMixer.Frames(note.Seconds + note.Instrument.Release) + ControlFrames;
    private NoiseBand noise = new(seed: (uint)(note.Pitch * 1000 + note.Start * 7919));
    private int age = -wait;
    private float phase;
    private float phaseStep;
    private float level;
    private float levelStep;
    private float brightness;

    public bool IsOver => age >= length;

    public void AddTo(Span<Vector2> output, Span<float> toRoom)
    {
        // The squares of the two sides add up to 1, so panning keeps the power: the centre gives
        // each about 0.71.
        var sides = Vector2.SquareRoot(new Vector2(1 - instrument.Pan, 1 + instrument.Pan) / 2);
        for (var i = 0; i < output.Length && !IsOver; i++, age++)
        {
            if (age < 0)
                continue;
            // Age 0 passes this test, so the controls are set before the first sample. Steer aims
            // at the end of the stretch, not its start.
            if (age % ControlFrames == 0)
                Steer((age + ControlFrames) / (float)SoundMixer.SampleRate);

            level += levelStep;
            var sample = NextSample() * level;
            output[i] += sides * sample;
            toRoom[i] += instrument.Room * sample;
        }
    }

    private static float Swing(float cycles) => MathF.Sin(MathF.Tau * cycles);

    private float NextSample()
    {
        phase += phaseStep;
        // One subtraction is enough, as HighestHertz keeps the step near 0.27 at most.
        if (phase >= 1)
            phase -= 1;
        var wave = float.Lerp(Waveform.Sine.At(phase), instrument.Wave.At(phase), brightness);
        return instrument.Noise > 0 ? float.Lerp(wave, noise.Next(), instrument.Noise) : wave;
    }

    private void Steer(float seconds)
    {
        var swing = Swing(instrument.Rate * seconds);
        var slid = instrument.Slide * Math.Min(1, seconds / (float)(note.Seconds + instrument.Release));
        var pitch = note.Pitch + slid + instrument.Vibrato * swing;
        // Twelve semitones double the frequency, so pitch 81 gives 880 hertz.
        var hertz = Math.Min(HighestHertz, ConcertHertz * MathF.Pow(2, (pitch - ConcertPitch) / 12));
        phaseStep = hertz / SoundMixer.SampleRate;
        if (instrument.Noise > 0)
            noise.Tune(phaseStep, instrument.Width);

        brightness = MathF.Exp(-instrument.Mellow * seconds);
        // Swings between 1 and 1 less the tremolo, so it only ever makes the note quieter.
        var flutter = 1 - instrument.Tremolo * (1 - swing) / 2;
        levelStep = (instrument.Gain * Envelope(seconds) * flutter - level) / ControlFrames;
    }

    private float Envelope(float seconds)
    {
        var rise = Math.Min(1, seconds / instrument.Attack);
        // Stays 1 until the note's own time is up. Halfway through the release it is 0.5, which
        // squared leaves a quarter.
        var fall = Math.Clamp(1 - (seconds - (float)note.Seconds) / instrument.Release, 0, 1);
        return rise * MathF.Exp(-instrument.Fade * seconds) * fall * fall;
    }
}
