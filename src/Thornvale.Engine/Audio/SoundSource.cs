namespace Thornvale.Engine;

/// <summary>Plays sounds into one group of the mixer.</summary>
public sealed class SoundSource(string group)
{
    public string Group => group;

    public Sound? Looping { get; private set; }

    public void PlayOnce(Sound sound) { }

    public void Loop(Sound sound) => Looping = sound;
}
