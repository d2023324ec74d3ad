namespace Tessella.Engine;

/// <summary>A screen that nobody sees. A capture is the plain background.</summary>
public sealed class HeadlessGraphics : IGraphics
{
    public Vector2Int ScreenSize { get; set; } = new(540, 960);

    /// <summary>Switch it on to have draw lists built and art rasterised.</summary>
    public bool IsShown { get; set; }
    public int TrimCount { get; private set; }

    public void Draw(DrawList list)
    {
    }

    public Bitmap Capture(DrawList list, int width, int height) => Bitmap.Filled(width, height, list.Background);

    public void Trim() => TrimCount++;
}
