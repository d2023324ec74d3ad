namespace Tessella.Desktop;

/// <summary>A window's size in pixels, and the application's screen in it: the largest 9:16 rectangle, centred.</summary>
public readonly record struct Viewport(int WindowWidth, int WindowHeight)
{
    public int Width => Math.Max(Math.Min(WindowWidth, (WindowHeight * 9 + 8) / 16), 1);
    public int Height => Math.Max(Math.Min(WindowHeight, (WindowWidth * 16 + 4) / 9), 1);
    public int Left => (WindowWidth - Width) / 2;
    public int Bottom => (WindowHeight - Height) / 2;

    /// <summary>The screen pixel at the given fractions of the window, counted from its top left.</summary>
    public Vector2 ToScreen(Vector2 fraction) => new(fraction.X * WindowWidth - Left, (1 - fraction.Y) * WindowHeight - Bottom);

    public bool Contains(Vector2 pixel) => new Rect(0, 0, Width, Height).Contains(pixel);
}
