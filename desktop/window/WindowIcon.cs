/*
 * Draws an SVG file into a square bitmap for the window. Any failure, from a missing file to bad
 * markup, is logged and answered with null, so the caller must cope with having no icon.
 */
using SkiaSharp;
using Svg.Skia;

namespace Tessella.Desktop;

static class WindowIcon
{
    const int Size = 128;

    /// <summary>The pixels as window systems want them: from the top, and not multiplied by their alpha.</summary>
    public static Bitmap? Draw(string path)
    {
        try
        {
            using var svg = new SKSvg();
            var picture = svg.FromSvg(File.ReadAllText(path)) ?? throw new FormatException("It holds no drawing.");
            using var drawn = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var canvas = new SKCanvas(drawn);
            canvas.Clear();
            // The width alone sets the scale: a drawing 64 wide is doubled to fill 128.
            canvas.Scale(Size / picture.CullRect.Width);
            canvas.DrawPicture(picture);

            var icon = new Bitmap(Size, Size);
            // Raw bytes are copied, so both bitmaps must agree in size and channel order.
            drawn.GetPixelSpan().CopyTo(icon.Bytes);
            return icon;
        }
        catch (Exception error)
        {
            Log.Warning($"The window has no icon: {path}: {error.Message}");
            return null;
        }
    }
}
