using SDL;
using Tessella.Desktop;
using static SDL.SDL3;

namespace Tessella.Bench;

/// <summary>A mouse on the game's window, which presses through the window system's event queue as a real one does.</summary>
sealed unsafe class SystemMouse
{
    readonly SDL_Window* _window = SDL_GL_GetCurrentWindow();

    public bool IsOnView => (SDL_GetWindowFlags(_window) & (SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_MINIMIZED)) == 0;

    /// <param name="pixel">On the application's screen, from its lower left.</param>
    public void Press(Vector2 pixel) => Button(pixel, down: true);

    public void MoveTo(Vector2 pixel)
    {
        var (x, y) = ToWindow(pixel);
        var motion = new SDL_Event { motion = { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, windowID = WindowId, x = x, y = y } };
        SDL_PushEvent(&motion);
    }

    public void Release(Vector2 pixel) => Button(pixel, down: false);

    SDL_WindowID WindowId => SDL_GetWindowID(_window);

    void Button(Vector2 pixel, bool down)
    {
        var (x, y) = ToWindow(pixel);
        var button = new SDL_Event
        {
            button =
            {
                type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP,
                windowID = WindowId,
                button = (byte)SDLButton.SDL_BUTTON_LEFT,
                down = down,
                clicks = 1,
                x = x,
                y = y,
            },
        };
        SDL_PushEvent(&button);
    }

    /// <summary>The reverse of what the game does with an event's position.</summary>
    (float X, float Y) ToWindow(Vector2 pixel)
    {
        int width, height, pointsWide, pointsHigh;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        SDL_GetWindowSize(_window, &pointsWide, &pointsHigh);
        var viewport = new Viewport(width, height);
        var fraction = new Vector2((pixel.X + viewport.Left) / width, 1 - (pixel.Y + viewport.Bottom) / height);
        return (fraction.X * pointsWide, fraction.Y * pointsHigh);
    }
}
