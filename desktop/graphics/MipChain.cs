using System.Buffers;

namespace Tessella.Desktop;

/// <summary>
/// A bitmap's smaller levels, each half the one before, down to a single pixel. They are made here and not by the driver,
/// which under software rendering compiles a program of its own for the job, a tenth of a second, the first time it
/// meets a texture of a new kind.
/// </summary>
static class MipChain
{
    public delegate void Level(int level, int width, int height, ReadOnlySpan<byte> pixels);

    /// <summary>Hands over the bitmap itself as level 0 and then each smaller level in turn.</summary>
    public static void Each(Bitmap bitmap, Level take)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        take(0, width, height, bitmap.Bytes);

        var pool = ArrayPool<byte>.Shared;
        byte[]? above = null;
        for (var level = 1; width > 1 || height > 1; level++)
        {
            var (smallerWidth, smallerHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
            var below = pool.Rent(smallerWidth * smallerHeight * 4);
            Halve(above ?? bitmap.Bytes, width, height, below, smallerWidth, smallerHeight);
            take(level, smallerWidth, smallerHeight, below.AsSpan(0, smallerWidth * smallerHeight * 4));

            if (above is not null)
                pool.Return(above);
            (above, width, height) = (below, smallerWidth, smallerHeight);
        }

        if (above is not null)
            pool.Return(above);
    }

    /// <summary>
    /// Averages each two by two block. The pixels are multiplied by their alpha, so a plain average is the right one. An odd
    /// last row or column is left out, as drivers do, and a side of one pixel is averaged with itself.
    /// </summary>
    static void Halve(byte[] source, int width, int height, byte[] target, int smallerWidth, int smallerHeight)
    {
        var stride = width * 4;
        for (var y = 0; y < smallerHeight; y++)
        {
            var top = Math.Min(2 * y, height - 1) * stride;
            var bottom = Math.Min(2 * y + 1, height - 1) * stride;
            var row = y * smallerWidth * 4;
            for (var x = 0; x < smallerWidth; x++)
            {
                var left = Math.Min(2 * x, width - 1) * 4;
                var right = Math.Min(2 * x + 1, width - 1) * 4;
                for (var channel = 0; channel < 4; channel++)
                {
                    var sum = source[top + left + channel] + source[top + right + channel]
                        + source[bottom + left + channel] + source[bottom + right + channel];
                    target[row + x * 4 + channel] = (byte)((sum + 2) >> 2);
                }
            }
        }
    }
}
