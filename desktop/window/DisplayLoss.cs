using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;
using unsafe ErrorHandler = delegate* unmanaged<nint, int>;
using unsafe ExitHandler = delegate* unmanaged<nint, nint, void>;

namespace Tessella.Desktop;

/// <summary>
/// Hears of the X server going away. X's own answer is to end the process there and then, in the middle of whatever it
/// was doing, which would lose what the game has yet to save. X keeps one error handler for the whole process, so this
/// watches one window at a time.
/// </summary>
static unsafe class DisplayLoss
{
    const string X = "libX11.so.6";

    static nint _display;
    static Action? _lost;
    static ErrorHandler _previous;
    static delegate* unmanaged<ErrorHandler, ErrorHandler> _setErrorHandler;

    /// <summary>
    /// Calls <paramref name="lost"/> on the main thread, in the midst of the call that found the connection gone, and
    /// lets the process go on; every later call to that display does nothing. It cannot where the window is on no X
    /// display, nor where X is too old to be asked, and there the process ends as before.
    /// </summary>
    public static void Watch(SDL_Window* window, Action lost)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad(X, out var x)
            || !NativeLibrary.TryGetExport(x, "XSetIOErrorHandler", out var setErrorHandler)
            || !NativeLibrary.TryGetExport(x, "XSetIOErrorExitHandler", out var setExitHandler))
            return;
        var display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display == 0)
            return;

        (_display, _lost) = (display, lost);
        _setErrorHandler = (delegate* unmanaged<ErrorHandler, ErrorHandler>)setErrorHandler;
        _previous = _setErrorHandler(&OnError);
        ((delegate* unmanaged<nint, ExitHandler, nint, void>)setExitHandler)(display, &OnLost, 0);
    }

    /// <summary>Call it once the window is gone.</summary>
    public static void Stop()
    {
        if (_setErrorHandler is not null)
            _setErrorHandler(_previous);
        _setErrorHandler = null;
        _previous = null;
        (_display, _lost) = (0, null);
    }

    /// <summary>
    /// X calls this first, and the exit handler only if it returns. X's own prints a line and, when the server has
    /// gone, ends the process itself. Other connections, which the window library keeps for itself, are left to X's own.
    /// </summary>
    [UnmanagedCallersOnly]
    static int OnError(nint display) => display == _display || _previous is null ? 0 : _previous(display);

    /// <summary>An exception must not unwind through X.</summary>
    [UnmanagedCallersOnly]
    static void OnLost(nint display, nint data)
    {
        try
        {
            _lost?.Invoke();
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }
}
