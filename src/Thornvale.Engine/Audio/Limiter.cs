namespace Thornvale.Engine;

/// <summary>Turns the mix down just before a peak that would clip, and slowly back up after it.</summary>
internal sealed class Limiter
{
    /// <summary>Short of 1, to leave room for the overshoot of a device that resamples.</summary>
    private const float Ceiling = 0.85f;

    private const int LookAheadFrames = 64;
    private const float Recovery = 1 - 1 / (0.2f * SoundMixer.SampleRate);

    private readonly (Vector2 Frame, float Cut)[] waiting = new (Vector2, float)[LookAheadFrames];
    private int next;
    private float peak;
    private double cutSum;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var loudest = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            peak = Math.Max(Ceiling, Math.Max(loudest, peak * Recovery));
            var cut = 1 - Ceiling / peak;

            // Averaged over the frames in waiting, the cut is complete just as the peak comes out.
            var oldest = waiting[next];
            waiting[next] = (frame, cut);
            next = (next + 1) % LookAheadFrames;
            frame = oldest.Frame * (float)(1 - cutSum / LookAheadFrames);
            cutSum += (double)cut - oldest.Cut;
        }
    }
}
