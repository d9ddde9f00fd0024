using System.Diagnostics;
using System.Runtime.InteropServices;
using Thornvale.Net;

namespace Thornvale;

/// <summary>Plays frames until the game quits, its window is closed or the process is told to stop.</summary>
internal sealed class MainLoop : IDisposable
{
    private const double WindowFrame = 1.0 / 60;

    /// <summary>After a stall the game catches up in frames no longer than this, so that a fight plays out the same.</summary>
    private const double LongestFrame = 0.05;

    /// <summary>Beyond this many, the frames of a catch-up grow instead.</summary>
    private const int MostCatchUpFrames = 200;

    private const double SettingsInterval = 1;

    private readonly GameWindow? window;
    private readonly Speaker? speaker;
    private readonly PosixSignalRegistration[] signals;
    private volatile bool quitting;

    public MainLoop(GameWindow? window, Speaker? speaker)
    {
        this.window = window;
        this.speaker = speaker;
        Application.QuitRequested += Quit;
        signals = [OnSignal(PosixSignal.SIGINT), OnSignal(PosixSignal.SIGTERM), OnSignal(PosixSignal.SIGHUP)];
    }

    public void Run(NetworkServer server)
    {
        Scene.Root.Every(SettingsInterval, SettingsInterval, SavedSettings.Flush, Pace.Real);
        var watch = Stopwatch.StartNew();
        var frameStart = 0.0;
        while (!quitting)
        {
            (var lastStart, frameStart) = (frameStart, watch.Elapsed.TotalSeconds);
            window?.PumpEvents();
            Advance(frameStart - lastStart);
            speaker?.Feed();
            window?.Present();

            // A server without a window has nothing to do between requests, but for its timers.
            if (window is null)
                server.WaitForEvent(TimeSpan.FromSeconds(LongestFrame));
            else
                Rest(watch, until: frameStart + WindowFrame);
        }
    }

    public void Dispose()
    {
        Application.QuitRequested -= Quit;
        foreach (var signal in signals)
            signal.Dispose();
    }

    private static void Advance(double seconds)
    {
        var frames = Math.Clamp((int)Math.Ceiling(seconds / LongestFrame), 1, MostCatchUpFrames);
        for (var i = 0; i < frames; i++)
            Scene.Step(seconds / frames);
    }

    /// <summary>Waits for the next frame, and with time to spare reads art that a later one would stall on.</summary>
    private static void Rest(Stopwatch watch, double until)
    {
        if (Spare() > WindowFrame / 2)
            Resources.ReadAhead();
        if (Spare() is > 0 and var spare)
            Thread.Sleep(TimeSpan.FromSeconds(spare));

        double Spare() => until - watch.Elapsed.TotalSeconds;
    }

    private void Quit() => quitting = true;

    private PosixSignalRegistration OnSignal(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            Quit();
        });
}
