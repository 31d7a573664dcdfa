using Plinkset.Engine.Input;

namespace Plinkset.Desktop.Windowing;

/// <summary>Hands the window's events to the host.</summary>
/// <param name="pixelDensity">Pixels to one of the points that the mouse is reported in.</param>
internal sealed unsafe class EventPump(Host host, Func<float> pixelDensity)
{
    public EventPump(Host host, GameWindow window)
        : this(host, () => window.PixelDensity) { }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>Sleeps until there is an event, but no longer than given.</summary>
    public static void Wait(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    private static EditKey? ToEditKey(SDL_Keycode key, bool isCommand) =>
        key switch
        {
            SDL_Keycode.SDLK_LEFT => EditKey.Left,
            SDL_Keycode.SDLK_RIGHT => EditKey.Right,
            SDL_Keycode.SDLK_HOME => EditKey.Home,
            SDL_Keycode.SDLK_END => EditKey.End,
            SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
            SDL_Keycode.SDLK_DELETE => EditKey.Delete,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
            SDL_Keycode.SDLK_A when isCommand => EditKey.SelectAll,
            SDL_Keycode.SDLK_C when isCommand => EditKey.Copy,
            SDL_Keycode.SDLK_X when isCommand => EditKey.Cut,
            SDL_Keycode.SDLK_V when isCommand => EditKey.Paste,
            _ => null,
        };

    /// <summary>
    /// After a resize the same spot of the window is another place on the canvas, and the pointer may not move
    /// before the next wheel or press.
    /// </summary>
    public void PlacePointer()
    {
        float x,
            y;
        SDL_GetMouseState(&x, &y);
        MovePointer(x, y);
    }

    internal void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                host.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                host.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                host.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MovePointer(e.motion.x, e.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MovePointer(e.button.x, e.button.y);
                host.Input.PressPointer();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                host.Input.ReleasePointer();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                MovePointer(e.wheel.mouse_x, e.wheel.mouse_y);
                host.Input.TurnWheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            // The button may come up where the window no longer hears it, as on a window manager's frame.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                host.Input.CancelPointer();
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                host.Input.TypeText(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                PressKey(e.key);
                break;
        }
    }

    private void MovePointer(float x, float y) =>
        host.Input.MovePointer(Screen.ToWorld(new Vector2(x, y) * pixelDensity()));

    private void PressKey(SDL_KeyboardEvent key)
    {
        bool Holds(SDL_Keymod modifiers) => (key.mod & modifiers) != 0;

        // Some keyboards report AltGr, which types characters, as Ctrl with Alt.
        var isCommand = Holds(SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI) && !Holds(SDL_Keymod.SDL_KMOD_ALT);
        if (key.key == SDL_Keycode.SDLK_ESCAPE && !key.repeat)
            host.Input.PressBack();
        else if (ToEditKey(key.key, isCommand) is { } edit)
            host.Input.PressKey(edit, Holds(SDL_Keymod.SDL_KMOD_SHIFT));
    }
}
