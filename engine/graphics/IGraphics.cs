namespace Tessella.Engine;

/// <summary>Turns draw lists into pixels.</summary>
public interface IGraphics
{
    /// <summary>The size, in pixels, of the 9:16 screen that the application sees.</summary>
    Vector2Int ScreenSize { get; }

    /// <summary>False if nobody is looking; the engine then neither builds draw lists nor rasterises art.</summary>
    bool IsShown { get; }

    void Draw(DrawList list);

    /// <summary>Draws off screen and reads the result back.</summary>
    Bitmap Capture(DrawList list, int width, int height);

    /// <summary>Frees what was uploaded for things that are no longer drawn.</summary>
    void Trim();
}
