/*
 * Drains SDL's event queue and turns what it finds into calls on InputFeed, Screen, GameLoop and
 * the window. Pump first brings text input in line with Keyboard.IsTyping, then gives each event
 * to Handle, which sends mouse and finger positions through MoveMouse and Touch, and last sets the
 * screen's size. Positions are flipped on the way, from SDL's origin at the top left to one at the
 * bottom left. Discard empties the same queue, so input that arrives while it is in use is lost.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Kestrane.Desktop;

/// <summary>Passes what happens to the window on to the engine. SDL makes the first finger move the mouse as well.</summary>
internal sealed unsafe class WindowEvents(GameWindow window)
{
    /// <summary>
    /// What SDL was last asked for, so that Pump starts or stops text input only when
    /// Keyboard.IsTyping changes.
    /// </summary>
    private bool _takingText;

    public void Pump()
    {
        // Text input is on only while it is wanted, or input methods would swallow the hot keys.
        if (_takingText != Keyboard.IsTyping)
            _ =
                (_takingText = Keyboard.IsTyping)
                    ? SDL_StartTextInput(window.Handle)
                    : SDL_StopTextInput(window.Handle);

        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            Handle(happening);
        (int width, int height) = window.PixelSize;
        // The size is read on every pump, so Handle needs no case for a resize.
        Screen.SetSize(width, height);
    }

    /// <summary>Keeps the window alive while a script plays. Only a request to close gets through.</summary>
    public static void Discard()
    {
        SDL_Event happening;
        // Or-ing keeps a request to quit standing when other events follow it in the queue.
        while (SDL_PollEvent(&happening))
            GameLoop.QuitRequested |= happening.Type == SDL_EVENT_QUIT;
    }

    /// <summary>By position, so that W A S D make the same shape on every layout.</summary>
    private static Key? KeyAt(SDL_Scancode code) =>
        code switch
        {
            >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
            SDL_SCANCODE_SPACE => Key.Space,
            SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
            SDL_SCANCODE_TAB => Key.Tab,
            SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_SCANCODE_DELETE => Key.Delete,
            SDL_SCANCODE_HOME => Key.Home,
            SDL_SCANCODE_END => Key.End,
            SDL_SCANCODE_LEFT => Key.Left,
            SDL_SCANCODE_RIGHT => Key.Right,
            SDL_SCANCODE_UP => Key.Up,
            SDL_SCANCODE_DOWN => Key.Down,
            SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
            SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Key.Ctrl,
            SDL_SCANCODE_F11 => Key.F11,
            _ => null,
        };

    private void Handle(SDL_Event happening)
    {
        // An event whose guard fails matches no other case and is dropped: a middle button, or a
        // key that KeyAt maps to null.
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT:
                GameLoop.QuitRequested = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Screen.HasFocus = happening.Type == SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(happening.motion.x, happening.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EVENT_MOUSE_BUTTON_UP
                when happening.button.Button is SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT:
                InputFeed.SetButton(
                    happening.button.Button == SDLButton.SDL_BUTTON_LEFT ? MouseButton.Left : MouseButton.Right,
                    happening.button.down
                );
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputFeed.TurnWheel(happening.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyAt(happening.key.scancode) is { } key:
                // A held key sends repeated presses, which would flip the window back and forth;
                // InputFeed still gets them.
                if (key == Key.F11 && happening.key.down && !happening.key.repeat)
                    window.ToggleFullScreen();
                InputFeed.SetKey(key, happening.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT when happening.text.GetText() is { } text:
                InputFeed.Type(text);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touch(happening.tfinger);
                break;
        }
    }

    private static void Touch(SDL_TouchFingerEvent finger)
    {
        // Fingers on a trackpad are not on the screen.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;
        // A cancelled touch ends as a lifted one does, with down false.
        bool down = finger.type is SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION;
        // SDL gives fingers as fractions of the window, so (0.25, 0.25) on a 1920 by 1080 screen
        // becomes (480, 810).
        InputFeed.SetTouch((long)finger.fingerID, new Vector2(finger.x, 1 - finger.y) * Screen.Size, down);
    }

    /// <summary>
    /// The mouse comes in window units, not pixels: at density 2 and height 1600, (300, 100)
    /// becomes (600, 1400).
    /// </summary>
    private void MoveMouse(float x, float y) =>
        InputFeed.MoveMouse(new Vector2(x * window.PixelDensity, Screen.Height - y * window.PixelDensity));
}
