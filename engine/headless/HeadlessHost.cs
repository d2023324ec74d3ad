using System.Runtime.CompilerServices;

namespace Tessella.Engine;

/// <summary>A host without a window, for tests: the clock is stepped by hand, touches are injected and sounds recorded.</summary>
public sealed class HeadlessHost(string dataFolder, string contentFolder) : IHost
{
    public const double FrameTime = 1.0 / 60;

    public string DataFolder => dataFolder;
    public string ContentFolder { get; set; } = contentFolder;
    public bool IsDevelopmentBuild { get; set; }
    public HeadlessGraphics Graphics { get; } = new();
    public RecordedAudio Audio { get; } = new();
    public HeadlessDevice Device { get; } = new();
    public Queue<InputEvent> InputEvents { get; } = [];

    /// <summary>How many frames a load takes. The work itself is done on the spot, so that runs repeat exactly.</summary>
    public int LoadFrames { get; set; } = 1;

    IGraphics IHost.Graphics => Graphics;
    IAudioOutput IHost.Audio => Audio;
    IDevice IHost.Device => Device;

    public void Step(int frames = 1, double frameTime = FrameTime)
    {
        for (var i = 0; i < frames; i++)
            App.RunFrame(frameTime);
    }

    public void StepSeconds(double seconds) => Step((int)Math.Round(seconds / FrameTime));

    /// <summary>Steps until the condition holds; fails if that takes more game time than allowed.</summary>
    public void StepUntil(
        Func<bool> condition, double seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0.0; !condition(); waited += FrameTime)
        {
            if (waited > seconds)
                throw new TimeoutException($"Still not true after {seconds} s of game time: {what}");
            Step();
        }
    }

    /// <summary>Puts a finger on a screen pixel and steps a frame, as do <see cref="Move"/> and <see cref="Release"/>.</summary>
    public void Press(Vector2 pixel, long finger = 0) => Inject(new InputEvent(InputEventKind.Press, finger, pixel));

    public void Move(Vector2 pixel, long finger = 0) => Inject(new InputEvent(InputEventKind.Move, finger, pixel));

    public void Release(Vector2 pixel, long finger = 0) => Inject(new InputEvent(InputEventKind.Release, finger, pixel));

    public void Tap(Vector2 pixel)
    {
        Press(pixel);
        Release(pixel);
    }

    /// <summary>Taps the middle of an interface object.</summary>
    public void Tap(SceneObject target) =>
        Tap(Canvas.ToScreen(target.Rect.ToWorldPoint(new Vector3(target.Rect.Area.Centre, 0)).WithoutZ()));

    public void Swipe(Vector2 from, Vector2 to)
    {
        Press(from);
        Move(to);
        Release(to);
    }

    public void Strike(Key key)
    {
        Inject(new InputEvent(InputEventKind.KeyDown, Key: key));
        Inject(new InputEvent(InputEventKind.KeyUp, Key: key));
    }

    public void Type(string text)
    {
        foreach (var character in text)
            Inject(new InputEvent(InputEventKind.Character, Character: character));
    }

    public void Inject(InputEvent input)
    {
        InputEvents.Enqueue(input);
        Step();
    }

    public async Task<T> Work<T>(Func<T> work)
    {
        if (LoadFrames > 1)
            await Wait.Frames(LoadFrames);
        return work();
    }
}
