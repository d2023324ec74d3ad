/*
 * Drains SDL's event queue and sorts what it finds: window changes go to the window, a quit to the
 * callback, and mouse, touch, key and text events into the shared input queue. Pointer positions
 * become fractions of the window first, then viewport pixels counted from the bottom left. That
 * conversion uses the sizes last measured, so events are handled strictly in the order they came.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tessella.Desktop;

/// <summary>Turns the window system's events into the engine's.</summary>
sealed unsafe class EventPump(Window window, Queue<InputEvent> input, Action close)
{
    /// <summary>
    /// Left of and below the viewport, whose pixels start at 0.
    /// </summary>
    static readonly Vector2 Nowhere = new(-1);

    bool _isMouseDown;

    /// <summary>Handles all that has happened, after waiting at most <paramref name="patience"/> for something to.</summary>
    public void Pump(TimeSpan patience = default)
    {
        // Given null, the wait leaves the event queued for the loop below. Less than a millisecond
        // is cut to 0 and does not wait.
        if (patience > TimeSpan.Zero)
            SDL_WaitEventTimeout(null, (int)patience.TotalMilliseconds);
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    static Key KeyOf(SDL_Keycode key) => (uint)key switch
    {
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_SPACE => Key.Space,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL => Key.Control,
        SDLK_LALT or SDLK_RALT => Key.Alt,
        SDLK_F1 => Key.F1,
        SDLK_F2 => Key.F2,
        SDLK_F3 => Key.F3,
        SDLK_F4 => Key.F4,
        _ => Key.Other,
    };

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                close();
                break;
            case SDL_EVENT_LOW_MEMORY:
                App.ReportLowMemory();
                break;
            case SDL_EVENT_WINDOW_RESIZED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Measure();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_SHOWN or SDL_EVENT_WINDOW_RESTORED:
                window.MarkExposed();
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _isMouseDown = e.button.down;
                AddMouse(_isMouseDown ? InputEventKind.Press : InputEventKind.Release, e.button.x, e.button.y);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                AddMouse(InputEventKind.Move, e.motion.x, e.motion.y);
                break;
            // With the button held, a drag outlives leaving the window. Otherwise the mouse is
            // moved off the screen, bypassing Add because Nowhere is already in pixels.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !_isMouseDown:
                input.Enqueue(new InputEvent(InputEventKind.Move, InputEvent.Mouse, Nowhere));
                break;
            case SDL_EVENT_FINGER_DOWN:
                AddFinger(InputEventKind.Press, e.tfinger);
                break;
            case SDL_EVENT_FINGER_MOTION:
                AddFinger(InputEventKind.Move, e.tfinger);
                break;
            case SDL_EVENT_FINGER_UP:
                AddFinger(InputEventKind.Release, e.tfinger);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                AddFinger(InputEventKind.Cancel, e.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                input.Enqueue(new InputEvent(e.key.down ? InputEventKind.KeyDown : InputEventKind.KeyUp, Key: KeyOf(e.key.key)));
                break;
            case SDL_EVENT_TEXT_INPUT:
                // One event per UTF-16 unit, so an emoji arrives as two surrogates.
                foreach (var character in e.text.GetText() ?? "")
                    input.Enqueue(new InputEvent(InputEventKind.Character, Character: character));
                break;
        }
    }

    /// <summary>
    /// Mouse positions come in the units of Points; dividing gives the fractions that fingers
    /// already come in.
    /// </summary>
    void AddMouse(InputEventKind kind, float x, float y) => Add(kind, InputEvent.Mouse, new Vector2(x, y) / window.Points);

    /// <summary>Fingers on a trackpad are left out: they work the mouse.</summary>
    void AddFinger(InputEventKind kind, in SDL_TouchFingerEvent finger)
    {
        if (SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            Add(kind, (long)finger.fingerID, new Vector2(finger.x, finger.y));
    }

    /// <summary>A touch begins on the screen only, but may go on beside it.</summary>
    void Add(InputEventKind kind, long finger, Vector2 fraction)
    {
        // In a 1000 by 960 window the viewport is 540 wide with Left 230, so fraction (0.1, 0.25)
        // gives pixel (-130, 720). A press there is dropped, yet its moves and release are still
        // queued, so a release may come without a press.
        var pixel = window.Viewport.ToScreen(fraction);
        if (kind != InputEventKind.Press || window.Viewport.Contains(pixel))
            input.Enqueue(new InputEvent(kind, finger, pixel));
    }
}
