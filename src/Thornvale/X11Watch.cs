using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Thornvale;

/// <summary>
/// Notices when the X server takes the window or the connection away, where Xlib would end the process at
/// once, and asks the game to end as a closed window does: saving first.
/// </summary>
internal static unsafe class X11Watch
{
    private const string Library = "libX11.so.6";

    private const int DestroyNotify = 17;

    // The errors of a request that names a window, or something to draw on, that does not exist.
    private const int BadWindow = 3;
    private const int BadDrawable = 9;

    private static SDL_Window* window;

    private static readonly DisplayLoss loss = new();

    /// <summary>Once it is, SDL must not close its connections: Xlib would end the process there.</summary>
    public static bool IsConnectionLost { get; private set; }

    /// <summary>Once it is, SDL must not destroy the window again: the X server would refuse it.</summary>
    public static bool IsWindowGone { get; private set; }

    /// <summary>Runs once SDL has opened its window, so that these handlers are the ones in force.</summary>
    public static void Start(SDL_Window* gameWindow)
    {
        var display = SDL_GetPointerProperty(
            SDL_GetWindowProperties(gameWindow),
            SDL_PROP_WINDOW_X11_DISPLAY_POINTER,
            0
        );
        if (display == 0)
            return;

        window = gameWindow;
        SDL_SetX11EventHook(&OnEvent, 0);
        XSetErrorHandler(&OnError);
        try
        {
            XSetIOErrorExitHandler(display, &AfterConnectionLost, 0);
            XSetIOErrorHandler(&OnConnectionLost);
        }
        catch (EntryPointNotFoundException)
        {
            // Before libX11 1.7 Xlib ends the process whenever the connection goes, and its own handler says why.
        }
    }

    /// <summary>SDL itself takes no notice of a window destroyed by another program.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnEvent(nint data, nint xEvent)
    {
        // A DestroyNotify names the destroyed window in its sixth word.
        var (type, destroyed) = (*(int*)xEvent, ((nuint*)xEvent)[5]);
        if (type == DestroyNotify && destroyed == XWindow())
            LoseWindow();
        return true;
    }

    /// <returns>Anything: Xlib ignores it and goes on.</returns>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, XErrorEvent* error)
    {
        const int Length = 256;
        var text = stackalloc byte[Length];
        XGetErrorText(display, error->ErrorCode, text, Length);
        var refusal =
            $"{Marshal.PtrToStringUTF8((nint)text)}, request {error->RequestCode}, "
            + $"resource 0x{error->ResourceId:x}";

        // What SDL asks of the window between its destruction and the DestroyNotify is refused, and the refusal
        // comes in first: with the pointer over the window, SDL asks at once.
        var isWindowMissing = error->ErrorCode is BadWindow or BadDrawable && error->ResourceId == XWindow();
        if (isWindowMissing && !IsWindowGone)
            LoseWindow();
        else if (!loss.IsLost)
            loss.Lose($"The X server refused a request ({refusal}), so the game ends.");
        else
            loss.Note($"The X server refused a request after the loss ({refusal}).");
        return 0;
    }

    private static void LoseWindow()
    {
        IsWindowGone = true;
        loss.Lose("The window was destroyed by another program, so the game ends.");
    }

    /// <summary>Xlib calls on to the exit handler when this returns.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnConnectionLost(nint display)
    {
        IsConnectionLost = true;
        loss.Lose("The connection to the X server is lost, so the game ends.");
        return 0;
    }

    /// <summary>Xlib's own ends the process; this one returns into the call that found the connection gone.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void AfterConnectionLost(nint display, nint data) { }

    /// <summary>Asked anew, since SDL may replace its window.</summary>
    private static nuint XWindow() =>
        (nuint)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);

    /// <summary>Xlib's account of a refused request, in its own layout.</summary>
    private readonly struct XErrorEvent
    {
        public int Type { get; init; }
        public nint Display { get; init; }
        public nuint ResourceId { get; init; }
        public nuint Serial { get; init; }
        public byte ErrorCode { get; init; }
        public byte RequestCode { get; init; }
    }

    [DllImport(Library)]
    private static extern nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> handler);

    [DllImport(Library)]
    private static extern nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    [DllImport(Library)]
    private static extern void XSetIOErrorExitHandler(
        nint display,
        delegate* unmanaged[Cdecl]<nint, nint, void> handler,
        nint data
    );

    [DllImport(Library)]
    private static extern int XGetErrorText(nint display, int code, byte* text, int length);
}
