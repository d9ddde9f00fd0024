namespace Thornvale.Engine;

/// <summary>Sums what is playing, under a level for the music and one for the effects.</summary>
public sealed class SoundMixer
{
    public const string Music = "Music";
    public const string Effect = "Effect";

    private readonly Dictionary<string, float> levels = new() { [Music] = 0, [Effect] = 0 };

    public static SoundMixer Main { get; } = new();

    /// <summary>A group's level in decibels: 0 is full, -80 is silent.</summary>
    public float this[string group]
    {
        get => levels[group];
        set => levels[group] = value;
    }
}
