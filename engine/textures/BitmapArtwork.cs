/*
 * Serves a ready-made bitmap as artwork: Pixels hands out that bitmap itself, and Rasterise
 * resamples part of it with linear filtering.
 */
using SkiaSharp;

namespace Tessella.Engine;

sealed class BitmapArtwork(Bitmap bitmap) : Artwork(new Vector2(bitmap.Width, bitmap.Height))
{
    public override Bitmap Pixels => bitmap;

    /// <summary>A bitmap never changes.</summary>
    public override int Freshen() => 0;

    internal override Bitmap Rasterise(Rect part, int width, int height) => Bitmap.Paint(width, height, canvas =>
    {
        using var image = bitmap.ToImage();
        var (min, max) = (part.Min * Size, part.Max * Size);
        // Paint has already flipped the canvas; this second flip cancels it, so the bottom-up rows
        // of the image land bottom-up in the result.
        canvas.Scale(1, -1, 0, height / 2f);
        var source = new SKRect(min.X, min.Y, max.X, max.Y);
        canvas.DrawImage(image, source, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear));
    });
}
