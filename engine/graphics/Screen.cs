namespace Tessella.Engine;

/// <summary>The application's screen: always 9:16, in pixels from the lower left.</summary>
public static class Screen
{
    /// <summary>How long the size must hold still before art is made anew for it, so that dragging a window's edge rasterises once.</summary>
    const double SettleSeconds = 0.25;

    static readonly DrawList List = new();
    static readonly Queue<string> CapturePaths = [];

    public static int Width { get; private set; }
    public static int Height { get; private set; }
    public static Vector2 Size => new(Width, Height);

    /// <summary>The part that is clear of notches and system bars.</summary>
    public static Rect SafeArea => App.Device.SafeArea ?? new Rect(Vector2.Zero, Size);

    /// <summary>Pixels that drawings get for each canvas unit. It follows the size in steps, once the size has settled.</summary>
    internal static float ArtDensity { get; private set; } = 1;

    static double _resizedAt = double.NegativeInfinity;

    /// <summary>Writes this frame, once it is drawn, to a PNG file.</summary>
    public static void CaptureTo(string path) => CapturePaths.Enqueue(path);

    internal static void Refresh()
    {
        var size = App.Host.Graphics.ScreenSize;
        if (size != new Vector2Int(Width, Height))
        {
            // The first size is taken at once: there is no art yet to serve meanwhile.
            _resizedAt = Width == 0 ? double.NegativeInfinity : Time.ExactReal;
            (Width, Height) = size;
        }

        if (Time.ExactReal - _resizedAt >= SettleSeconds)
            ArtDensity = DensityFor(Width);
    }

    /// <summary>A pixel of art to each pixel of the screen: half as many again looked no sharper and cost a third more memory.</summary>
    static float DensityFor(int width) => Math.Clamp(MathF.Round(width / Canvas.Area.X * 4) / 4, 0.5f, 2);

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
        {
            // Written as a record is, so that nothing standing at the name is followed and the file goes to the folder's owner.
            Log.Guard(path, static file =>
                AtomicFile.Write(file, stream => stream.Write(App.Host.Graphics.Capture(List, Width, Height).ToPng())));
        }
    }
}
