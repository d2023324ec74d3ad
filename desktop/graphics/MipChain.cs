using System.Buffers;
using System.Runtime.InteropServices;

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
        var above = MemoryMarshal.Cast<byte, uint>(source.AsSpan());
        var below = MemoryMarshal.Cast<byte, uint>(target.AsSpan());
        for (var y = 0; y < smallerHeight; y++)
        {
            var top = above.Slice(Math.Min(2 * y, height - 1) * width, width);
            var bottom = above.Slice(Math.Min(2 * y + 1, height - 1) * width, width);
            var row = below.Slice(y * smallerWidth, smallerWidth);
            for (var x = 0; x < smallerWidth; x++)
            {
                var (left, right) = (Math.Min(2 * x, width - 1), Math.Min(2 * x + 1, width - 1));
                row[x] = Average(top[left], top[right], bottom[left], bottom[right]);
            }
        }
    }

    /// <summary>Four pixels at once, two channels in each half of a word, each with room to carry.</summary>
    static uint Average(uint a, uint b, uint c, uint d)
    {
        const uint Even = 0x00FF00FF;
        const uint Rounding = 0x00020002;
        var even = (a & Even) + (b & Even) + (c & Even) + (d & Even) + Rounding;
        var odd = ((a >> 8) & Even) + ((b >> 8) & Even) + ((c >> 8) & Even) + ((d >> 8) & Even) + Rounding;
        return ((even >> 2) & Even) | (((odd >> 2) & Even) << 8);
    }
}
