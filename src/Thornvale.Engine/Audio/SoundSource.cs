namespace Thornvale.Engine;

/// <summary>Plays sounds into one group of the mixer.</summary>
/// <param name="music">What <see cref="Play"/> loops.</param>
public sealed class SoundSource(string group, Sound? music = null)
{
    public string Group => group;

    public Sound? Looping { get; private set; }

    public void PlayOnce(Sound sound) => SoundMixer.Main.PlayOnce(group, sound);

    public void Loop(Sound sound) => SoundMixer.Main.Loop(group, Looping = sound);

    public void Play()
    {
        if (music is not null)
            Loop(music);
    }

    public void Stop()
    {
        if (Looping is not null)
            SoundMixer.Main.Loop(group, Looping = null);
    }
}
