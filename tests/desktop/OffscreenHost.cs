using static SDL.SDL3;

namespace Tessella.Tests;

/// <summary>
/// The headless host with the desktop's OpenGL renderer in place of its blank graphics, in a hidden window on a display
/// of its own. Make it, and draw with it, on the thread that runs the application.
/// </summary>
sealed class OffscreenHost : IHost, IDisposable
{
    readonly HeadlessHost _headless;
    readonly VirtualDisplay _display = new();
    readonly Window _window;
    readonly GlGraphics _graphics;

    public OffscreenHost(HeadlessHost headless, AppDefinition definition)
    {
        _headless = headless;

        // The window library reads the display's name from the process's own environment, not from the runtime's copy.
        SDL_setenv_unsafe("DISPLAY", _display.Name, 1);
        _window = new Window("Tessella", definition, Task.FromResult<Bitmap?>(null), lost: () => { }, destroyed: () => { });
        _graphics = new GlGraphics(_window);
    }

    public string DataFolder => _headless.DataFolder;
    public string ContentFolder => _headless.ContentFolder;
    public bool IsDevelopmentBuild => _headless.IsDevelopmentBuild;
    public IGraphics Graphics => _graphics;
    public IAudioOutput Audio => _headless.Audio;
    public IDevice Device => _headless.Device;
    public Queue<InputEvent> InputEvents => _headless.InputEvents;

    public Task<T> Work<T>(Func<T> work) => _headless.Work(work);

    public void Dispose()
    {
        _graphics.Dispose();
        _window.Dispose();
        _display.Dispose();
    }
}
