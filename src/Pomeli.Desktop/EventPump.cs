/*
 * Drains SDL's event queue once for each pass of the game loop and turns events into calls on
 * InputQueue or App, or into flags that the loop reads. Pump gives each event to Handle, which
 * deals with closing, focus, keys and text and leaves the rest to HandlePointer, where mouse and
 * touch positions become window pixels. Pointer events count only while the window has the focus.
 * CloseOnSignal may come from another thread and touches nothing but the closed flag.
 */
using System.Runtime.InteropServices;

namespace Pomeli.Desktop;

/// <summary>Hands the window's events to the current game.</summary>
sealed unsafe class EventPump(GameWindow window)
{
    /// <summary>No finger presses again this soon. Window managers that watch clicks make a very short one arrive twice.</summary>
    const ulong EchoNanoseconds = 30_000_000;

    /// <summary>
    /// For keys outside the three runs in KeyOf. Both Return keys become one Key, and so do both
    /// GUI keys.
    /// </summary>
    static readonly Dictionary<SDL_Keycode, Key> NamedKeys = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_RETURN] = Key.Return,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Return,
        [SDL_Keycode.SDLK_SPACE] = Key.Space,
        [SDL_Keycode.SDLK_TAB] = Key.Tab,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_PAGEUP] = Key.PageUp,
        [SDL_Keycode.SDLK_PAGEDOWN] = Key.PageDown,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_UP] = Key.Up,
        [SDL_Keycode.SDLK_DOWN] = Key.Down,
        [SDL_Keycode.SDLK_KP_PLUS] = Key.KeypadPlus,
        [SDL_Keycode.SDLK_KP_MINUS] = Key.KeypadMinus,
        [SDL_Keycode.SDLK_LSHIFT] = Key.LeftShift,
        [SDL_Keycode.SDLK_RSHIFT] = Key.RightShift,
        [SDL_Keycode.SDLK_LCTRL] = Key.LeftControl,
        [SDL_Keycode.SDLK_RCTRL] = Key.RightControl,
        [SDL_Keycode.SDLK_LALT] = Key.LeftAlt,
        [SDL_Keycode.SDLK_RALT] = Key.RightAlt,
        [SDL_Keycode.SDLK_LGUI] = Key.Command,
        [SDL_Keycode.SDLK_RGUI] = Key.Command,
    };

    /// <summary>
    /// Volatile because a signal handler can set it on another thread while the loop reads it.
    /// </summary>
    volatile bool closed;
    (MouseButton Button, ulong Time) lastRelease;

    public bool IsClosed => closed;

    public bool HasFocus { get; private set; } = true;

    /// <summary>The last <see cref="Pump"/> heard that the window was uncovered or resized.</summary>
    public bool LostItsPicture { get; private set; }

    /// <summary>Turns a signal into an orderly close, which saves. Runs on any thread.</summary>
    public void CloseOnSignal(PosixSignalContext signal) => signal.Cancel = closed = true;

    public void Pump()
    {
        LostItsPicture = false;
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            Handle(e);
        }

        // Comes after the events, so that a resize among them counts before the next picture is
        // drawn.
        window.Measure();
    }

    /// <summary>
    /// Letters, digits and function keys map by their distance from the first of their run, so Key
    /// must keep each run unbroken and in the same order: SDLK_C is 2 after SDLK_A and gives Key.A
    /// + 2. A code found nowhere gives Key's default value.
    /// </summary>
    static Key KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.Digit0 + (int)(code - SDL_Keycode.SDLK_0),
        >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F12 => Key.F1 + (int)(code - SDL_Keycode.SDLK_F1),
        _ => NamedKeys.GetValueOrDefault(code),
    };

    static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Main,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Secondary,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                closed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                HasFocus = false;
                App.Current.LoseFocus();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                HasFocus = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                LostItsPicture = true;
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                // SDL repeats the key-down event while a key is held, and the repeats are passed
                // on too.
                InputQueue.Key(KeyOf(e.key.key), e.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                InputQueue.Text(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                InputQueue.Composition(e.edit.GetText() ?? "");
                break;
            default:
                HandlePointer(e);
                break;
        }
    }

    void HandlePointer(in SDL_Event e)
    {
        // Without a window manager the focus never comes back by itself, so a click counts as its return.
        HasFocus |= e.Type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN;
        // Without the focus the type becomes 0, which matches no case, so the event is dropped.
        switch (HasFocus ? e.Type : default)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // SDL gives the mouse in window units: at a density of 2, x = 300 is pixel 600.
                InputQueue.MoveMouse(new Vector2(e.motion.x, e.motion.y) * window.Density);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                InputQueue.LeaveWindow();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when ButtonOf(e.button.Button) is { } button:
                HandleButton(button, e.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputQueue.Wheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION:
                // Finger positions run from 0 to 1 across the window: x = 0.5 in a window 1920
                // pixels wide is pixel 960.
                InputQueue.Touch((long)e.tfinger.fingerID, new Vector2(e.tfinger.x, e.tfinger.y) * window.PixelSize);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                InputQueue.Touch((long)e.tfinger.fingerID, null);
                break;
        }
    }

    /// <summary>
    /// After a release at 100 ms, a press of the same button at 110 ms is an echo and is dropped;
    /// at 130 ms, or with another button, it counts. The release that follows a dropped press is
    /// still passed on and starts the span anew.
    /// </summary>
    void HandleButton(MouseButton button, in SDL_MouseButtonEvent e)
    {
        if (!e.down)
        {
            lastRelease = (button, e.timestamp);
        }
        else if (button == lastRelease.Button && e.timestamp - lastRelease.Time < EchoNanoseconds)
        {
            return;
        }

        // The position goes first, so that the button acts in the right place even if no motion
        // was taken before, as when a click brings the focus back.
        InputQueue.MoveMouse(new Vector2(e.x, e.y) * window.Density);
        InputQueue.Mouse(button, e.down);
    }
}
