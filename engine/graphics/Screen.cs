namespace Tessella.Engine;

/// <summary>The application's screen: always 9:16, in pixels from the lower left.</summary>
public static class Screen
{
    static readonly DrawList List = new();
    static readonly Queue<string> CapturePaths = [];

    public static int Width { get; private set; }
    public static int Height { get; private set; }
    public static Vector2 Size => new(Width, Height);

    /// <summary>The part that is clear of notches and system bars.</summary>
    public static Rect SafeArea => App.Device.SafeArea ?? new Rect(Vector2.Zero, Size);

    /// <summary>Pixels that drawings get for each canvas unit. It moves in steps, so that dragging a window's edge stays cheap.</summary>
    internal static float ArtDensity { get; private set; } = 1;

    /// <summary>Writes this frame, once it is drawn, to a PNG file.</summary>
    public static void CaptureTo(string path) => CapturePaths.Enqueue(path);

    internal static void Refresh()
    {
        (Width, Height) = App.Host.Graphics.ScreenSize;

        // Half as many again as the screen has keeps filtered art crisp when it lies between pixels or is turned.
        ArtDensity = Math.Clamp(MathF.Round(Width / Canvas.Area.X * 1.5f * 4) / 4, 0.5f, 2);
    }

    internal static void Draw()
    {
        var graphics = App.Host.Graphics;
        if (!graphics.IsShown && CapturePaths.Count == 0)
            return;

        List.Clear();
        Log.Guard(static () => Camera.Main?.Draw(List));
        Log.Guard(static () => Canvas.DrawAll(List));
        graphics.Draw(List);

        while (CapturePaths.TryDequeue(out var path))
            Log.Guard(path, static file => File.WriteAllBytes(file, App.Host.Graphics.Capture(List, Width, Height).ToPng()));
    }
}
