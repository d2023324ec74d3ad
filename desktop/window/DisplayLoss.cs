using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;
using unsafe ErrorHandler = delegate* unmanaged<nint, int>;
using unsafe ExitHandler = delegate* unmanaged<nint, nint, void>;
using unsafe RequestErrorHandler = delegate* unmanaged<nint, nint, int>;

namespace Tessella.Desktop;

/// <summary>
/// Hears of the X server going away, and of another client destroying the window, as any client may. X's own answer to
/// either is to end the process there and then, in the middle of whatever it was doing, which would lose what the game
/// has yet to save. X keeps one error handler for the whole process, so this watches one window at a time.
/// </summary>
static unsafe class DisplayLoss
{
    const string X = "libX11.so.6";
    const string C = "libc.so.6";
    const short Hangup = 0x010, Failed = 0x008, PeerClosed = 0x2000;
    const byte BadWindow = 3, BadDrawable = 9;
    const int DestroyNotify = 17;

    /// <summary>OpenGL's own errors for a drawable or a window that is no more, after the first of its extension.</summary>
    const int GlBadDrawable = 2, GlBadWindow = 12;

    static nint _display;
    static nuint _window;
    static int _firstGlError = -1;
    static Action? _lost;
    static Action? _destroyed;
    static ErrorHandler _previous;
    static RequestErrorHandler _previousRequest;
    static delegate* unmanaged<ErrorHandler, ErrorHandler> _setErrorHandler;
    static delegate* unmanaged<RequestErrorHandler, RequestErrorHandler> _setRequestErrorHandler;
    static delegate* unmanaged<nint, int> _connectionNumber;
    static delegate* unmanaged<PollSocket*, nuint, int, int> _poll;

    /// <summary>
    /// Calls <paramref name="lost"/> once, on the main thread, in the midst of the call that found the connection gone,
    /// and lets the process go on; every later call to that display does nothing. Calls <paramref name="destroyed"/> once,
    /// on the main thread, when the window's destruction is heard of or a call first finds the window gone, and lets the
    /// process go on; whatever later calls ask of the window is refused without a word. It cannot where the window is on
    /// no X display, nor where X is too old to be asked, and there the process ends as before.
    /// </summary>
    public static void Watch(SDL_Window* window, Action lost, Action destroyed)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad(X, out var x)
            || !NativeLibrary.TryGetExport(x, "XSetIOErrorHandler", out var setErrorHandler)
            || !NativeLibrary.TryGetExport(x, "XSetIOErrorExitHandler", out var setExitHandler)
            || !NativeLibrary.TryGetExport(x, "XSetErrorHandler", out var setRequestErrorHandler)
            || !NativeLibrary.TryGetExport(x, "XConnectionNumber", out var connectionNumber)
            || !NativeLibrary.TryGetExport(x, "XQueryExtension", out var queryExtension))
            return;
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display == 0)
            return;

        (_display, _lost, _destroyed) = (display, lost, destroyed);
        _window = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        _firstGlError = FirstGlError(display, (delegate* unmanaged<nint, byte*, int*, int*, int*, int>)queryExtension);
        _connectionNumber = (delegate* unmanaged<nint, int>)connectionNumber;
        if (NativeLibrary.TryLoad(C, out var c) && NativeLibrary.TryGetExport(c, "poll", out var poll))
            _poll = (delegate* unmanaged<PollSocket*, nuint, int, int>)poll;
        _setErrorHandler = (delegate* unmanaged<ErrorHandler, ErrorHandler>)setErrorHandler;
        _previous = _setErrorHandler(&OnError);
        _setRequestErrorHandler = (delegate* unmanaged<RequestErrorHandler, RequestErrorHandler>)setRequestErrorHandler;
        _previousRequest = _setRequestErrorHandler(&OnRequestError);
        ((delegate* unmanaged<nint, ExitHandler, nint, void>)setExitHandler)(display, &OnLost, 0);
        SDL_SetX11EventHook(&OnEvent, 0);
    }

    /// <summary>Call it once the window is gone.</summary>
    public static void Stop()
    {
        if (_setErrorHandler is not null)
        {
            SDL_SetX11EventHook(null, 0);
            _setErrorHandler(_previous);
            _setRequestErrorHandler(_previousRequest);
        }

        _setErrorHandler = null;
        _setRequestErrorHandler = null;
        _previous = null;
        _previousRequest = null;
        (_display, _window, _firstGlError, _lost, _destroyed) = (0, 0, -1, null, null);
    }

    /// <summary>
    /// X calls this first, and the exit handler only if it returns. X's own prints a line and, when the server has
    /// gone, ends the process itself. Other connections, which the window library keeps for itself, are left to X's own.
    /// </summary>
    [UnmanagedCallersOnly]
    static int OnError(nint display) => display == _display || _previous is null ? 0 : _previous(display);

    /// <summary>
    /// A request may fail before X has noticed that the server is gone, as when OpenGL finds no window to present to,
    /// and X's own answer to that too is to end the process. Once the server has hung up, such a failure is the loss
    /// itself. A request that names the window as no window at all finds it destroyed. Any other failure is left to the
    /// handler that was there.
    /// </summary>
    [UnmanagedCallersOnly]
    static int OnRequestError(nint display, nint error)
    {
        if (display == _display && HasHungUp(display))
            CallOnce(ref _lost);
        else if (display == _display && FindsWindowGone((RequestError*)error))
            CallOnce(ref _destroyed);
        else
            return _previousRequest is null ? 0 : _previousRequest(display, error);
        return 0;
    }

    [UnmanagedCallersOnly]
    static void OnLost(nint display, nint data) => CallOnce(ref _lost);

    /// <summary>
    /// Nothing may be asked of the window for a while, as when it is minimised, but its destruction is still heard of.
    /// One that another client only claims, by sending the event itself, is not believed.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool OnEvent(nint data, nint happened)
    {
        var destruction = (Destruction*)happened;
        if (destruction->Type == DestroyNotify && destruction->IsSent == 0 && destruction->Window == _window && _window != 0)
            CallOnce(ref _destroyed);
        return true;
    }

    /// <summary>An exception must not unwind through X.</summary>
    static void CallOnce(ref Action? action)
    {
        var once = action;
        action = null;
        try
        {
            once?.Invoke();
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    /// <summary>
    /// The window's number is the game's own, and no other client's window can take it; only a window that is no more
    /// is refused as no window or drawable at all. OpenGL's own requests, such as the swap that first shows the window,
    /// are refused with OpenGL's own codes.
    /// </summary>
    static bool FindsWindowGone(RequestError* error) =>
        _window != 0 && error->Resource == _window && (error->Code is BadWindow or BadDrawable
            || _firstGlError >= 0 && error->Code - _firstGlError is GlBadDrawable or GlBadWindow);

    /// <summary>Asked before anything fails, since X must not be asked from its own handler; -1 without OpenGL.</summary>
    static int FirstGlError(nint display, delegate* unmanaged<nint, byte*, int*, int*, int*, int> queryExtension)
    {
        int opcode, firstEvent, firstError;
        fixed (byte* name = "GLX\0"u8)
            return queryExtension(display, name, &opcode, &firstEvent, &firstError) != 0 ? firstError : -1;
    }

    /// <summary>Asks the system, since X must not be asked from its own handler; without the system's answer, no.</summary>
    static bool HasHungUp(nint display)
    {
        if (_poll is null)
            return false;
        var socket = new PollSocket { Descriptor = _connectionNumber(display), Events = PeerClosed };
        return _poll(&socket, 1, 0) < 0 || (socket.Returned & (Hangup | Failed | PeerClosed)) != 0;
    }

    /// <summary>What X says of a failed request, as far as this reads it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct RequestError
    {
        public int Type;
        public nint Display;
        public nuint Resource;
        public nuint Serial;
        public byte Code;
    }

    /// <summary>The start of X's event, as it tells of a window destroyed.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct Destruction
    {
        public int Type;
        public nuint Serial;
        public int IsSent;
        public nint Display;
        public nuint Event;
        public nuint Window;
    }

    /// <summary>What the system's poll reads and writes for one connection.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct PollSocket
    {
        public int Descriptor;
        public short Events;
        public short Returned;
    }
}
