namespace Thornvale.Engine;

/// <summary>Noise around a pitch, about as loud whatever the pitch and the width of the band.</summary>
internal struct NoiseBand(uint seed)
{
    private uint state = seed;
    private float slope;
    private float damping;
    private float gain;
    private float band;
    private float low;

    /// <param name="centre">In cycles per frame.</param>
    /// <param name="width">The band's width as a share of its centre.</param>
    public void Tune(float centre, float width)
    {
        slope = MathF.Tan(MathF.PI * centre);
        damping = 1 / (1 + slope * (slope + width));
        gain = MathF.Sqrt(width / slope) / 2;
    }

    /// <summary>White noise from a congruential generator, through a state-variable band-pass filter.</summary>
    public float Next()
    {
        state = state * 1664525 + 1013904223;
        var white = (int)state / (float)int.MaxValue;
        var passed = damping * (band + slope * (white - low));
        band = 2 * passed - band;
        low += 2 * slope * passed;
        return passed * gain;
    }
}
