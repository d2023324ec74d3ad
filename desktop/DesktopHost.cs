using System.Runtime.InteropServices;

namespace Tessella.Desktop;

/// <summary>Runs one application in a native window. A process has one, made and used on its main thread.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    public const string Title = "Tessella";

    readonly Stack<IDisposable> _owned = [];
    readonly Options _options;
    readonly Window _window;
    readonly EventPump _events;
    readonly Speaker _speaker;
    readonly FramePacer _pacer = new();
    DataFolderLock? _folder;
    volatile bool _isClosing;

    /// <summary>Takes the data folder, opens the window and starts the application.</summary>
    /// <exception cref="LaunchException">The folder is in use, or there is nothing to draw on.</exception>
    public DesktopHost(Options options, AppDefinition definition)
    {
        _options = options;
        try
        {
            Allocator.Tune();
            // Drawing the icon also warms the SVG library up while the window opens.
            var icon = Task.Run(() => WindowIcon.Draw(Path.Combine(ContentFolder, "sprites", "app-icon.svg")));
            CloseOn(PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP);
            TakeDataFolder();
            App.WarmUp(this, definition);
            _window = Own(new Window(Title, definition, icon,
                lost: () => CloseBecause("The display went away"),
                destroyed: () => CloseBecause("Another program destroyed the window")));
            _speaker = Own(new Speaker());
            _events = new EventPump(_window, InputEvents, Close);
            Graphics = Own(new GlGraphics(_window, FrameCheck.IsWanted, StalePixel.IsWanted));
            Device = new DesktopDevice(Close);
            App.Start(this, definition);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public string DataFolder => _options.DataFolder;
    public string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");
    public bool IsDevelopmentBuild => _options.IsDevelopmentBuild;
    public GlGraphics Graphics { get; }
    public IAudioOutput Audio => _speaker.Mixer;
    public DesktopDevice Device { get; }
    public Queue<InputEvent> InputEvents { get; } = [];

    IGraphics IHost.Graphics => Graphics;
    IDevice IHost.Device => Device;

    public Task<T> Work<T>(Func<T> work) => Task.Run(work);

    public string? WriteRefusal() => _folder?.Refusal();

    /// <summary>Plays until the application is closed, then raises pause and quit.</summary>
    public void Run()
    {
        while (!_isClosing)
        {
            if (_window.IsMinimised)
                SleepWhileMinimised();
            else
                RunFrame(_pacer.WaitForFrame(Time.TargetFrameRate));
        }

        App.Quit();
    }

    /// <summary>One frame at once, for a caller that keeps its own pace.</summary>
    public void RunFrame(double elapsed)
    {
        _events.Pump();
        App.RunFrame(elapsed);
        _window.TakesText = TextField.IsEditing;
        _window.WaitsForDisplay = Time.VerticalSync;
    }

    /// <summary>Ends <see cref="Run"/> after this frame. Any thread may call it.</summary>
    public void Close() => _isClosing = true;

    public void Dispose()
    {
        while (_owned.TryPop(out var part))
            part.Dispose();
    }

    /// <summary>Nothing more can be shown, but the level the player just finished can still be saved.</summary>
    void CloseBecause(string reason)
    {
        Log.Warning($"{reason}, so Tessella closes.");
        Close();
    }

    void TakeDataFolder()
    {
        _folder = Own(new DataFolderLock(DataFolder));
        Own(new LogFile(Path.Combine(DataFolder, "Tessella.log"), refusal: _folder.Refusal));
        if (_folder.Trouble is { } trouble)
            Log.Warning(trouble);
    }

    void SleepWhileMinimised()
    {
        SetPaused(true);
        while (_window.IsMinimised && !_isClosing)
            _events.Pump(patience: TimeSpan.FromSeconds(0.2));
        if (_isClosing)
            return;

        // The sound stood still, so the clock that says when a clip ends must not count the pause either.
        _pacer.Restart();
        SetPaused(false);
    }

    void SetPaused(bool paused)
    {
        _speaker.SetPaused(paused);
        App.SetPaused(paused);
    }

    void CloseOn(params ReadOnlySpan<PosixSignal> signals)
    {
        foreach (var signal in signals)
        {
            Own(PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                Close();
            }));
        }
    }

    T Own<T>(T part) where T : IDisposable
    {
        _owned.Push(part);
        return part;
    }
}
