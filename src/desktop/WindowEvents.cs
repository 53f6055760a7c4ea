/*
 * Drains SDL's event queue and turns each event into a call on the run's input devices, the window
 * or the run itself. WindowLoop calls Pump once a frame before it steps the run, so a step sees
 * the input that came before it. Handle sorts the events, with PhaseOf, ButtonOf and KeyOf
 * translating SDL's values; what they do not know is dropped. IsMinimised is the state kept
 * between frames, and WindowLoop reads it to skip drawing and slow down.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Vantor.Desktop;

/// <summary>Passes the window's events on to the run.</summary>
internal sealed unsafe class WindowEvents(Runtime runtime, GameWindow window)
{
    private readonly InputDevices _devices = runtime.Devices;

    public bool IsMinimised { get; private set; }

    public void Pump()
    {
        SDL_Event next;
        // The loop runs until the queue is empty, so several events may be handled in one frame,
        // in the order SDL gives them.
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                Runtime.Quit();
                break;
            case SDL_EVENT_WINDOW_RESIZED:
                window.NoteResize(e.window.data1, e.window.data2);
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                window.NoteExposure();
                break;
            case SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                window.NoteMonitor();
                break;
            // Restoring and maximising both count as being visible again.
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(e.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                // SDL's y grows downwards, so the vertical movement changes sign: a yrel of 5,
                // downwards, is passed on as -5.
                _devices.MovePointer(window.ToScreen(e.motion.x, e.motion.y), new(e.motion.xrel, -e.motion.yrel));
                break;
            // The guard covers both patterns. A button that ButtonOf does not know fails it, falls
            // through to the last case and is ignored there.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button.Button) is { } button:
                // The pointer is moved first, so that the press or release counts at the place
                // where it happened; the zero adds no movement.
                _devices.MovePointer(window.ToScreen(e.button.x, e.button.y), Vector2.Zero);
                _devices.SetButton(button, e.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                _devices.TurnWheel(e.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyOf(e.key.scancode) is var key and not Key.None:
                _devices.SetKey(key, e.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                _devices.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                _devices.Compose(e.edit.GetText() ?? "");
                break;
            case var type when PhaseOf(type) is { } phase:
                // SDL gives finger positions as shares of the window with y from the top. At x 0.5
                // and y 0.25 the result is half the screen's width and 0.75 of its height.
                _devices.SetFinger((int)e.tfinger.fingerID, phase, new Vector2(e.tfinger.x, 1 - e.tfinger.y) * Screen.Size);
                break;
        }
    }

    /// <summary>
    /// Acts on a change only: maximising a window that was not minimised leaves the run's pause
    /// state alone.
    /// </summary>
    private void SetMinimised(bool minimised)
    {
        if (IsMinimised != minimised)
            runtime.SetPaused(IsMinimised = minimised);
    }

    private static TouchPhase? PhaseOf(SDL_EventType type) => type switch
    {
        SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
        SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
        SDL_EVENT_FINGER_UP => TouchPhase.Ended,
        SDL_EVENT_FINGER_CANCELED => TouchPhase.Canceled,
        _ => null,
    };

    private static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    /// <summary>
    /// The ranges work by offset, so Key must list its letters, its digits from 1 to 9 and its F
    /// keys in unbroken order: SDL_SCANCODE_C is A + 2 and gives Key.A + 2. Zero has its own line
    /// because SDL places it after 9.
    /// </summary>
    private static Key KeyOf(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
        >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (code - SDL_SCANCODE_F1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_RSHIFT => Key.RightShift,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_LGUI => Key.LeftControl,
        SDL_SCANCODE_RCTRL or SDL_SCANCODE_RGUI => Key.RightControl,
        SDL_SCANCODE_LALT => Key.LeftAlt,
        SDL_SCANCODE_RALT => Key.RightAlt,
        _ => Key.None,
    };
}
