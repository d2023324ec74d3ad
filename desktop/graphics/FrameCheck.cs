using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tessella.Desktop;

/// <summary>
/// Draws every frame once more, whole, on a surface of its own, and logs an error wherever the window's picture differs
/// from it: drawing only what has changed must never be seen. It reads both pictures back, so it is for tests only.
/// </summary>
sealed class FrameCheck
{
    /// <summary>The variable that switches the check on, when set to 1.</summary>
    public const string Switch = "TESSELLA_CHECK_FRAMES";

    readonly GL _gl;
    readonly Painter _painter;
    Surface? _whole;
    long _frame;

    public FrameCheck(GL gl, Painter painter)
    {
        (_gl, _painter) = (gl, painter);
        Log.Info("Every frame is checked against a whole redraw.");
    }

    public static bool IsWanted => Environment.GetEnvironmentVariable(Switch) == "1";

    /// <param name="shown">What the window is about to show of the list.</param>
    /// <param name="redrawn">The part of it that was drawn anew for the list, if any.</param>
    public void Compare(DrawList list, Surface shown, Rect? redrawn)
    {
        _frame++;
        if (_whole?.Size != shown.Size)
        {
            _whole?.Dispose();
            _whole = new Surface(_gl, shown.Size, Surface.BestSamples(_gl));
        }

        _painter.Paint(list, _whole);
        if (Differences(shown.Read(), _whole.Read()) is { } differences)
            Log.Error($"Frame {_frame}, redrawn in {Describe(redrawn)}, differs from a whole redraw in {differences}.");
    }

    static string Describe(Rect? box) => box is { } part ? $"({part.X}, {part.Y}, {part.Width} x {part.Height})" : "nothing";

    /// <summary>How many pixels differ and the box around them, in pixels from the lower left; none if none do.</summary>
    static string? Differences(Bitmap shown, Bitmap whole)
    {
        var (count, left, bottom, right, top) = (0, int.MaxValue, int.MaxValue, -1, -1);
        var a = MemoryMarshal.Cast<byte, int>(shown.Bytes);
        var b = MemoryMarshal.Cast<byte, int>(whole.Bytes);
        for (var i = 0; i < a.Length; i++)
        {
            if (a[i] == b[i])
                continue;
            var (x, y) = (i % shown.Width, i / shown.Width);
            (count, left, bottom, right, top) = (count + 1, Math.Min(left, x), Math.Min(bottom, y), Math.Max(right, x), Math.Max(top, y));
        }

        return count == 0 ? null : $"{count} pixels from ({left}, {bottom}) to ({right}, {top})";
    }
}
