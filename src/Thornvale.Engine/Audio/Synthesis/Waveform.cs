namespace Thornvale.Engine;

/// <summary>One cycle of a wave, summed from the strengths of its harmonics and scaled to ±1.</summary>
internal sealed class Waveform
{
    private const int Size = 512;

    // One more than a cycle, so that the last sample has a neighbour to blend with.
    private readonly float[] samples = new float[Size + 1];

    public Waveform(ReadOnlySpan<float> harmonics)
    {
        for (var i = 0; i < samples.Length; i++)
        for (var harmonic = 1; harmonic <= harmonics.Length; harmonic++)
            samples[i] += harmonics[harmonic - 1] * MathF.Sin(MathF.Tau * harmonic * i / Size);

        var peak = Math.Max(samples.Max(), float.Epsilon);
        foreach (ref var sample in samples.AsSpan())
            sample /= peak;
    }

    public static Waveform Sine { get; } = new([1]);

    /// <param name="phase">From 0 up to, but not including, 1.</param>
    public float At(float phase)
    {
        var position = phase * Size;
        var index = (int)position;
        return float.Lerp(samples[index], samples[index + 1], position - index);
    }
}
