namespace Thornvale.Game;

/// <summary>Holds the background music, and keeps the mixer's two levels in step with the saved volumes.</summary>
public sealed class MusicMgr : Singleton<MusicMgr>
{
    /// <summary>The volume that plays at 0 dB.</summary>
    public const float MaxVolume = 6400;

    public static Sound BackgroundMusic { get; } = new("Theme");

    public SoundSource BGM { get; } = new(SoundMixer.Music, BackgroundMusic);

    public SoundMixer mixer => SoundMixer.Main;

    public void SetMusicVolume(float volume) => SetVolume(SoundMixer.Music, volume);

    public void SetEffectVolume(float volume) => SetVolume(SoundMixer.Effect, volume);

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var group in new[] { SoundMixer.Music, SoundMixer.Effect })
            mixer[group] = Decibels(SavedSettings.GetFloat(group, MaxVolume));
    }

    protected override void OnDestroyed() => BGM.Stop();

    // Clamped because the saved settings are a file that anyone can edit.
    private static float Decibels(float volume) =>
        MathF.Sqrt(Math.Clamp(volume, 0, MaxVolume)) + SoundMixer.SilentDecibels;

    private void SetVolume(string group, float volume)
    {
        mixer[group] = Decibels(volume);
        SavedSettings.Set(group, volume);
    }
}
