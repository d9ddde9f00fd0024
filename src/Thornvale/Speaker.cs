using SDL;
using static SDL.SDL3;

namespace Thornvale;

/// <summary>The sound device, fed from the mixer once a frame.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    /// <summary>How far the mix runs ahead: the longest frame that leaves no gap, and the delay of a new sound.</summary>
    private const double LeadSeconds = 0.15;

    private readonly Vector2[] frames = new Vector2[(int)(LeadSeconds * SoundMixer.SampleRate)];
    private readonly SDL_AudioStream* stream;

    private Speaker(SDL_AudioStream* stream)
    {
        this.stream = stream;
        SoundMixer.Main.HasListener = true;
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null when there is no device.</summary>
    public static Speaker? Open()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = SoundMixer.SampleRate,
        };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null)
            return new Speaker(stream);

        Log.Info($"There is no sound device, so the game runs silent. {SDL_GetError()}");
        return null;
    }

    public void Feed()
    {
        var queued = Math.Max(0, SDL_GetAudioStreamQueued(stream)) / sizeof(Vector2);
        var wanted = frames.Length - queued;
        if (wanted <= 0)
            return;

        SoundMixer.Main.Mix(frames.AsSpan(0, wanted));
        fixed (Vector2* samples = frames)
            SDL_PutAudioStreamData(stream, (nint)samples, wanted * sizeof(Vector2));
    }

    public void Dispose()
    {
        SoundMixer.Main.HasListener = false;
        SDL_DestroyAudioStream(stream);
    }
}
