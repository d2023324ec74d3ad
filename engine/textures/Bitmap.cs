using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessella.Engine;

/// <summary>Pixels of four bytes (red, green, blue, alpha), multiplied by their alpha, in rows from the bottom.</summary>
public sealed class Bitmap(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public byte[] Bytes { get; } = new byte[width * height * 4];

    public Color this[int x, int y]
    {
        get
        {
            var pixel = Bytes.AsSpan((y * width + x) * 4);
            float alpha = pixel[3];
            return alpha == 0 ? Color.Clear : new Color(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, alpha / 255);
        }
        set
        {
            var pixel = Bytes.AsSpan((y * width + x) * 4);
            var scaled = new Vector4(value.R, value.G, value.B, 1) * value.A * 255 + new Vector4(0.5f);
            (pixel[0], pixel[1], pixel[2], pixel[3]) = ((byte)scaled.X, (byte)scaled.Y, (byte)scaled.Z, (byte)scaled.W);
        }
    }

    SKImageInfo Info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static Bitmap Filled(int width, int height, Color color)
    {
        var bitmap = new Bitmap(width, height) { [0, 0] = color };
        var pixels = MemoryMarshal.Cast<byte, int>(bitmap.Bytes.AsSpan());
        pixels.Fill(pixels[0]);
        return bitmap;
    }

    public byte[] ToPng()
    {
        // Painting turns rows over, so painting the bottom-up pixels gives the top-down ones that a PNG wants.
        using var source = ToImage();
        using var upright = Paint(width, height, canvas => canvas.DrawImage(source, 0, 0, SKSamplingOptions.Default)).ToImage();
        using var png = upright.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>A new bitmap, painted on a canvas whose origin is the top left.</summary>
    internal static Bitmap Paint(int width, int height, Action<SKCanvas> paint)
    {
        var bitmap = new Bitmap(width, height);
        var pin = GCHandle.Alloc(bitmap.Bytes, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(bitmap.Info, pin.AddrOfPinnedObject());
            surface.Canvas.Scale(1, -1, 0, height / 2f);
            paint(surface.Canvas);
        }
        finally
        {
            pin.Free();
        }

        return bitmap;
    }

    /// <summary>The pixels as they lie in memory, so upside down.</summary>
    internal SKImage ToImage() => SKImage.FromPixelCopy(Info, Bytes);
}
