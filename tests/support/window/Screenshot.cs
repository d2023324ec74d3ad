namespace Tessella.Tests;

/// <summary>A window's pixels, looked up by the canvas point that is shown there.</summary>
public sealed class Screenshot(Bitmap pixels)
{
    public Bitmap Pixels => pixels;

    public Color this[float x, float y] =>
        PixelAt(new(x, y), new(pixels.Width, pixels.Height)) is var at ? pixels[at.X, at.Y] : default;

    public static float Difference(Color a, Color b) => Vector4.Distance(a.ToVector(), b.ToVector());

    /// <summary>Where a canvas point lies in a window of any shape, in pixels from the lower left.</summary>
    public static Vector2Int PixelAt(Vector2 point, Vector2Int window)
    {
        var size = new Vector2(window.X, window.Y);
        var scale = MathF.Min(size.X / Canvas.Area.X, size.Y / Canvas.Area.Y);
        var pixel = size / 2 + (point - Canvas.Area / 2) * scale;
        return new Vector2Int((int)pixel.X, (int)pixel.Y);
    }

    public void ShouldShow(string what, float x, float y, Color color) =>
        Assert.True(Difference(this[x, y], color) < 0.04f, $"{what} at ({x}, {y}) should be {color} but is {this[x, y]}.");
}
