using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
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
        SilenceAlsa();
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null)
            return new Speaker(stream);

        Log.Info($"There is no sound device, so the game runs silent. {SDL_GetError()}");
        return null;
    }

    /// <summary>
    /// Without a sound card ALSA writes a line to the console for each step of its search that failed, before
    /// the one line above says as much. Its library stays loaded, so SDL finds the handler in force.
    /// </summary>
    private static void SilenceAlsa()
    {
        try
        {
            snd_lib_error_set_handler(&IgnoreAlsaError);
        }
        catch (DllNotFoundException)
        {
            // SDL then plays through another sound system, or none.
        }
    }

    /// <summary>ALSA's handler also takes the arguments of its format, which this one ignores.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsaError(nint file, int line, nint function, int error, nint format) { }

    [DllImport("libasound.so.2")]
    private static extern int snd_lib_error_set_handler(
        delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler
    );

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
