/*
 * Drains SDL's event queue once a frame and turns each event into a call on the current screen's
 * pointer or keyboard, with mouse positions converted from the window's units to the screen's.
 * Before the first event and after each one, the focused field is compared with the one last seen,
 * and SDL's text input is started or stopped to match. The order matters, because SDL sends text
 * events only while that input is on.
 */
using SDL;
using static SDL.SDL3;

namespace Thornvale;

/// <summary>Hands the window's events to the screen one by one, so that no click is lost between two frames.</summary>
internal sealed unsafe class WindowInput(SDL_Window* window)
{
    /// <summary>
    /// The field that text input was last started for, or null while it is off. Only FollowFocus
    /// changes it.
    /// </summary>
    private InputField? typingInto;

    private static Pointer Pointer => Screen.Current.Pointer;

    private static Keyboard Keyboard => Screen.Current.Keyboard;

    /// <summary>Where the screen lies in the window, in the units of its events.</summary>
    private Rect Viewport
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSize(window, &width, &height);
            return Screen.Viewport(new Vector2(width, height));
        }
    }

    public void Pump()
    {
        // Game code may have moved the focus since the last pump, so text input is brought into
        // line before any event is read.
        FollowFocus();
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Log.Guard(next, Handle);
            // A click may focus a field while the typing meant for it is already queued, so the
            // focus is followed after each event and not once a frame.
            FollowFocus();
        }
    }

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Application.Quit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Down(OnScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Up(OnScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Pointer.Move(OnScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // SDL counts a turn away from the user as positive, while positive notches here
                // scroll further down a list, hence the minus.
                Pointer.Wheel(OnScreen(e.wheel.mouse_x, e.wheel.mouse_y), -e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Pointer.Cancel();
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Keyboard.Compose(e.edit.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                // The masks cover the left and right keys, and one set bit is enough to make a
                // command.
                OnKey(e.key.key, (e.key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0);
                break;
        }
    }

    /// <summary>
    /// A letter without a command key matches nothing here, since its text arrives as a text input
    /// event; handling it here too would type it twice. Paste has no Key of its own and goes in as
    /// typed text.
    /// </summary>
    private static void OnKey(SDL_Keycode code, bool command)
    {
        Key? key = code switch
        {
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_A when command => Key.SelectAll,
            _ => null,
        };
        if (key is not null)
            Keyboard.Press(key.Value);
        else if (command && code == SDL_Keycode.SDLK_V)
            Keyboard.Type(SDL_GetClipboardText() ?? "");
    }

    /// <summary>
    /// Undoes the viewport's offset, then its zoom. With a viewport at (100, 0) of half the
    /// screen's size, the window's (110, 20) becomes (20, 40). Nothing is clamped, so a point left
    /// of the viewport gets a negative x.
    /// </summary>
    private Vector2 OnScreen(float x, float y) =>
        (new Vector2(x, y) - Viewport.Position) * Screen.Size / Viewport.Size;

    /// <summary>Runs the input method only while a field has the keyboard, with its candidates beside that field.</summary>
    private void FollowFocus()
    {
        if (Keyboard.Focus == typingInto)
            return;
        typingInto = Keyboard.Focus;
        if (typingInto is null)
        {
            SDL_StopTextInput(window);
            return;
        }

        // Bounds are only as fresh as the last layout, and a field that was just shown may not
        // have had one.
        Screen.Current.Layout();
        // The reverse of OnScreen: from the screen's units to the window's, which SDL expects for
        // the area.
        var zoom = Viewport.Size / Screen.Size;
        var (corner, size) = (
            Viewport.Position + typingInto.Bounds.Position * zoom,
            typingInto.Bounds.Size * zoom
        );
        var area = new SDL_Rect
        {
            x = (int)corner.X,
            y = (int)corner.Y,
            w = (int)size.X,
            h = (int)size.Y,
        };
        // Set before the input starts, so that the candidates have their place from the first key.
        SDL_SetTextInputArea(window, &area, 0);
        SDL_StartTextInput(window);
    }
}
