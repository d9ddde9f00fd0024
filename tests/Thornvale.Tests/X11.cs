using System.Runtime.InteropServices;

namespace Thornvale.Tests;

/// <summary>What a window manager or another program would do to the game's window, and xdotool cannot.</summary>
internal static class X11
{
    private const string Library = "libX11.so.6";

    /// <summary>Sends what a click on the close button of the window's frame sends.</summary>
    public static void AskToClose(string displayName, nint window)
    {
        const int ClientMessage = 33;
        const int BitsPerDatum = 32;
        var display = XOpenDisplay(displayName);

        // An XEvent, which is 24 words long.
        var message = new nint[24];
        message[0] = ClientMessage;
        message[4] = window;
        message[5] = XInternAtom(display, "WM_PROTOCOLS", onlyIfExists: false);
        message[6] = BitsPerDatum;
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", onlyIfExists: false);
        XSendEvent(display, window, propagate: false, eventMask: 0, message);
        XCloseDisplay(display);
    }

    public static void Destroy(string displayName, nint window)
    {
        var display = XOpenDisplay(displayName);
        XDestroyWindow(display, window);
        XCloseDisplay(display);
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    private static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Library)]
    private static extern void XSendEvent(
        nint display,
        nint window,
        bool propagate,
        nint eventMask,
        nint[] message
    );

    [DllImport(Library)]
    private static extern void XDestroyWindow(nint display, nint window);

    [DllImport(Library)]
    private static extern void XCloseDisplay(nint display);
}
