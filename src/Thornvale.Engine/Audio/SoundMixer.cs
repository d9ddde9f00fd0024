namespace Thornvale.Engine;

/// <summary>
/// Sums what is playing, under a level for the music and one for the effects. Sounds are synthesised as
/// they are mixed, so nothing is read, made or kept unless a device asks for samples.
/// </summary>
public sealed class SoundMixer
{
    public const string Music = "Music";
    public const string Effect = "Effect";
    public const int SampleRate = 44100;
    public const float SilentDecibels = -80;

    private readonly Dictionary<string, MixerGroup> groups = new() { [Music] = new(), [Effect] = new() };
    private readonly Limiter limiter = new();

    public static SoundMixer Main { get; } = new();

    /// <summary>Whether a device takes the mix. Without one, single sounds are dropped at once.</summary>
    public bool HasListener { get; set; }

    /// <summary>A group's level in decibels: 0 is full, -80 is silent.</summary>
    public float this[string group]
    {
        get => groups[group].Decibels;
        set => groups[group].Decibels = value;
    }

    public void PlayOnce(string group, Sound sound)
    {
        if (HasListener)
            groups[group].PlayOnce(sound);
    }

    /// <summary>Sets the one sound that a group repeats. One that it repeats already plays on.</summary>
    public void Loop(string group, Sound? sound) => groups[group].Loop(sound);

    /// <summary>Makes the next stretch of sound: X is the left sample and Y the right, within ±1.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        foreach (var group in groups.Values)
            group.AddTo(frames);
        limiter.Apply(frames);
    }

    internal static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);
}
