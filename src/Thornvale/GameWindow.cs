using SDL;
using static SDL.SDL3;

namespace Thornvale;

/// <summary>The desktop window: shows the painted screen at the display's own density.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    /// <summary>The share of the display's height that the window opens at.</summary>
    private const float OpeningHeight = 0.9f;

    private const int IconPixels = 128;

    private readonly SDL_Window* handle;
    private readonly WindowInput input;
    private Framebuffer pixels = new(1, 1);
    private bool hasShown;

    public GameWindow()
    {
        Fonts.Require();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // With this extension a very short click arrives twice under a window manager that grabs the button.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);

        // Without a display SDL falls back to a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException(
                "There is no display to open a window on: run the game on a desktop, or use --server."
            );

        // X takes the pixels as they are. Left to itself SDL would pass them through OpenGL, which
        // without a graphics card costs half a core and 90 MB.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        var size = OpeningSize();
        handle = SDL_CreateWindow(
            "Thornvale",
            (int)size.X,
            (int)size.Y,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        if (handle is null)
            throw new StartupException(
                $"The window could not be opened; check the display, or use --server. {SDL_GetError()}"
            );
        SDL_SetWindowMinimumSize(handle, (int)Screen.Size.X / 2, (int)Screen.Size.Y / 2);
        SetIcon();
        X11Watch.Start(handle);
        input = new WindowInput(handle);
    }

    public void PumpEvents() => input.Pump();

    public void Present()
    {
        const SDL_WindowFlags Unseen =
            SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;
        if ((SDL_GetWindowFlags(handle) & Unseen) != 0)
            return;
        var surface = SDL_GetWindowSurface(handle);
        if (surface is null)
            return;

        var (width, height) = (surface->w, surface->h);
        if (pixels.Size != new Vector2(width, height))
        {
            pixels.Dispose();
            pixels = new Framebuffer(width, height);
        }
        Log.Guard(pixels, Screen.Current.PaintInto);
        SDL_ConvertPixels(
            width,
            height,
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
            pixels.Pixels,
            pixels.RowBytes,
            surface->format,
            surface->pixels,
            surface->pitch
        );
        SDL_UpdateWindowSurface(handle);
        if (!hasShown)
            Log.Info($"The window is showing, at {width}×{height} pixels.");
        hasShown = true;
    }

    public void Dispose()
    {
        pixels.Dispose();
        // The process ends next, and takes its window away with it. A window that another program destroyed
        // is not to be destroyed again, which SDL_Quit would do as well.
        if (X11Watch.IsConnectionLost || X11Watch.IsWindowGone)
            return;
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    private void SetIcon()
    {
        using var icon = new Framebuffer(IconPixels, IconPixels);
        icon.Clear(Color.Clear);
        icon.Canvas.Draw(Resources.Picture("ui/AppIcon"), new Rect(Vector2.Zero, icon.Size));
        var surface = SDL_CreateSurfaceFrom(
            IconPixels,
            IconPixels,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            icon.Pixels,
            icon.RowBytes
        );
        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>The screen's own size, enlarged on a dense display and shrunk on a small one.</summary>
    private static Vector2 OpeningSize()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect usable;
        var fit = SDL_GetDisplayUsableBounds(display, &usable) ? OpeningHeight * usable.h / Screen.Size.Y : 1;
        return Screen.Size * Math.Min(fit, Math.Max(SDL_GetDisplayContentScale(display), 1));
    }
}
