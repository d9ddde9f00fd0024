namespace Thornvale.Engine;

/// <summary>A small hall: four echoes that feed each other, and grow duller with every round.</summary>
internal sealed class Room
{
    private const float Feedback = 0.78f;
    private const float Brightness = 0.4f;

    /// <summary>Keeps a dying echo out of the denormal numbers, which are slow to compute with.</summary>
    private const float Floor = 1e-20f;

    // In frames; primes, so that the echoes never fall into step.
    private readonly Delay[] walls = [new(1699), new(2129), new(2647), new(3251)];
    private readonly Delay[] scatterers = [new(241), new(613)];
    private Vector4 dulled;

    public void AddEchoes(ReadOnlySpan<float> input, Span<Vector2> output)
    {
        for (var i = 0; i < input.Length; i++)
        {
            var echoes = new Vector4(walls[0].Oldest, walls[1].Oldest, walls[2].Oldest, walls[3].Oldest);
            dulled = Vector4.Lerp(dulled, echoes, Brightness);
            var reflected = dulled - new Vector4(Vector4.Sum(dulled) / 2);
            var fed = reflected * Feedback + new Vector4(Scatter(input[i] + Floor));
            for (var wall = 0; wall < walls.Length; wall++)
                walls[wall].Push(fed[wall]);
            output[i] += new Vector2(dulled.X - dulled.Z, dulled.Y - dulled.W) / 2;
        }
    }

    /// <summary>Smears a sharp attack in time without changing its colour (all-pass filters).</summary>
    private float Scatter(float sample)
    {
        foreach (var delay in scatterers)
        {
            var fed = sample + delay.Oldest / 2;
            sample = delay.Oldest - fed / 2;
            delay.Push(fed);
        }
        return sample;
    }

    private sealed class Delay(int length)
    {
        private readonly float[] samples = new float[length];
        private int next;

        public float Oldest => samples[next];

        public void Push(float sample)
        {
            samples[next] = sample;
            if (++next == samples.Length)
                next = 0;
        }
    }
}
