using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Tessella.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
sealed unsafe class Window : IDisposable
{
    const int FirstHeight = 960;
    const int LeastHeight = 320;

    /// <summary>How much of the display's height a new window takes at most; the rest is for its title bar.</summary>
    const float DisplayShare = 0.92f;

    /// <summary>How long a new window may stay out of sight for want of anything to show.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    readonly long _made = Stopwatch.GetTimestamp();

    readonly SDL_Window* _handle;
    readonly SDL_GLContextState* _context;
    Task<Bitmap?>? _icon;
    bool? _waitsForDisplay;
    bool _isExposed;
    bool _isLost;

    /// <param name="lost">Called when the display goes away, after which the window shows nothing and hears nothing.</param>
    /// <param name="destroyed">Called when another client destroys the window, after which it shows nothing.</param>
    public Window(string title, AppDefinition definition, Task<Bitmap?> icon, Action lost, Action destroyed)
    {
        _icon = icon;
        SDL_SetAppMetadata(title, definition.Version, definition.Identifier);
        StartVideo();
        AskForOpenGl33();

        var height = FittingHeight();
        _handle = SDL_CreateWindow(title, height * 9 / 16, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        _context = _handle is null ? null : SDL_GL_CreateContext(_handle);
        if (_context is null)
            throw new LaunchException($"Tessella needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(_handle, LeastHeight * 9 / 16, LeastHeight);
        Measure();
        DisplayLoss.Watch(_handle, lost: () =>
        {
            _isLost = true;
            lost();
        }, destroyed: destroyed);
    }

    public Viewport Viewport { get; private set; }

    /// <summary>The size in the units that events come in, which on a dense display are larger than pixels.</summary>
    public Vector2 Points { get; private set; }

    /// <summary>
    /// A new window comes into sight with its first frame, so that nobody sees it black. One with nothing to show keeps
    /// out of sight until the application draws something, or for three seconds at most.
    /// </summary>
    public bool IsShown { get; private set; }

    public bool MayWaitForSomethingToShow => !IsShown && Stopwatch.GetElapsedTime(_made) < Patience;

    public bool IsMinimised =>
        IsShown && (SDL_GetWindowFlags(_handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    /// <summary>While on, keys also arrive as characters, and a tablet shows its keyboard.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (value != field)
                _ = (field = value) ? SDL_StartTextInput(_handle) : SDL_StopTextInput(_handle);
        }
    }

    public bool WaitsForDisplay
    {
        set
        {
            if (value != _waitsForDisplay)
                SDL_GL_SetSwapInterval(value ? 1 : 0);
            _waitsForDisplay = value;
        }
    }

    public static nint FindGlFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Reads the size anew.</summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSize(_handle, &width, &height);
        Points = new Vector2(width, height);
        SDL_GetWindowSizeInPixels(_handle, &width, &height);
        Viewport = new Viewport(width, height);
    }

    /// <summary>The window system has lost what the window showed, or some of it, as when it was uncovered.</summary>
    public void MarkExposed() => _isExposed = true;

    /// <summary>Whether the window has been exposed since the last time of asking.</summary>
    public bool TakeExposure()
    {
        var wasExposed = _isExposed;
        _isExposed = false;
        return wasExposed;
    }

    public void Present()
    {
        if (!IsShown)
            Show();
        SDL_GL_SwapWindow(_handle);
        if (_icon is not { IsCompleted: true })
            return;
        if (_icon.Result is { } pixels)
            SetIcon(pixels);
        _icon = null;
    }

    /// <summary>
    /// Without a display there is nothing left to take down, and the window library's other connections to it would
    /// end the process on the spot.
    /// </summary>
    public void Dispose()
    {
        if (!_isLost)
        {
            SDL_GL_DestroyContext(_context);
            SDL_DestroyWindow(_handle);
            SDL_Quit();
        }

        DisplayLoss.Stop();
    }

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Looking for a Wayland session that is not there makes its library complain on stderr.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException($"Tessella found no display to open its window on ({SDL_GetError()}).");

        // Without a display SDL falls back on drivers that nobody can see.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException("Tessella found no display to open its window on.");
    }

    /// <summary>Depth and multisampling belong to the <see cref="Surface"/> that is drawn on, so the window needs neither.</summary>
    static void AskForOpenGl33()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    static int FittingHeight()
    {
        var display = SDL_GetPrimaryDisplay();
        var height = FirstHeight * MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            height = MathF.Min(height, MathF.Min(room.h * DisplayShare, room.w * 16f / 9));
        return (int)height / 16 * 16;
    }

    /// <summary>Before the swap, so that the frame goes straight to the window on view.</summary>
    void Show()
    {
        SDL_ShowWindow(_handle);
        IsShown = true;
    }

    void SetIcon(Bitmap icon)
    {
        fixed (byte* pixels = icon.Bytes)
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(_handle, surface);
            SDL_DestroySurface(surface);
        }
    }
}
