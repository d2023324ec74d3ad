using System.Diagnostics;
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

    /// <summary>Red, green and blue of a pixel read as one number: a window may keep no alpha.</summary>
    const int Seen = 0x00FFFFFF;

    readonly GL _gl;
    readonly Painter _painter;
    Surface? _whole;

    /// <summary>
    /// While a window is being resized, the window system may lag behind the sizes that it reports, and what the window
    /// holds then is off by that lag whatever is drawn. Until its size has held this long, what goes to it is checked.
    /// </summary>
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(1);

    /// <summary>What the window held when it was last filled, if its size had settled by then.</summary>
    Bitmap? _inWindow;

    /// <summary>What went to the window when it was last filled, read when first wanted.</summary>
    Bitmap? _sent;

    /// <summary>
    /// A frame that differs as the window holds it, kept until the next one. The window system may shrink the window a
    /// frame before it says so, and then what the frame read beyond the new size was never on screen: if the next frame
    /// comes at another size, what went to the window is judged instead.
    /// </summary>
    (Viewport Viewport, string InWindow, string? Sent)? _held;

    Viewport _viewport;
    long _resizedAt;

    (int Part, int Whole, int Unchanged) _frames;

    public FrameCheck(GL gl, Painter painter)
    {
        (_gl, _painter) = (gl, painter);
        Log.Info("Every frame is checked against a whole redraw.");
    }

    public static bool IsWanted => Environment.GetEnvironmentVariable(Switch) == "1";

    int Count => _frames.Part + _frames.Whole + _frames.Unchanged;

    bool HasSettled => Stopwatch.GetElapsedTime(_resizedAt) >= Settling;

    /// <summary>
    /// Call it once the window has been filled for the list, if it was to be, and before it is presented; a window that
    /// is not to be presented goes on showing what it showed.
    /// </summary>
    /// <param name="shown">What the window was last filled from.</param>
    /// <param name="redrawn">The part of the screen that was drawn anew for the list, if any.</param>
    public void Compare(DrawList list, Viewport viewport, Surface shown, Rect? redrawn)
    {
        Tally(redrawn, viewport);
        JudgeHeld(viewport);
        if (viewport != _viewport)
            (_viewport, _resizedAt) = (viewport, Stopwatch.GetTimestamp());
        if (redrawn is not null)
            (_inWindow, _sent) = (HasSettled ? ReadWindow(viewport) : null, null);

        var whole = RedrawWhole(list, viewport);
        var frame = $"Frame {Count}, redrawn in {Describe(redrawn)}, differs from a whole redraw in";
        string? Sent() => Differences(_sent ??= shown.Read(), whole) is { } found ? $"{frame} {found}, as it went to the window." : null;
        if (_inWindow is null)
            Report(Sent());
        else if (Differences(_inWindow, whole) is { } found)
            _held = (viewport, $"{frame} {found}, as the window holds it.", Sent());
    }

    /// <summary>Logs how many frames were checked, so that a reader can tell that the check saw what it was meant to.</summary>
    public void Summarise()
    {
        JudgeHeld(_viewport);
        Log.Info(
            $"Checked {Count} frames against a whole redraw: {_frames.Part} redrawn in part, {_frames.Whole} whole, {_frames.Unchanged} unchanged.");
    }

    static void Report(string? error)
    {
        if (error is not null)
            Log.Error(error);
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
            if (((a[i] ^ b[i]) & Seen) == 0)
                continue;
            var (x, y) = (i % shown.Width, i / shown.Width);
            (count, left, bottom, right, top) = (count + 1, Math.Min(left, x), Math.Min(bottom, y), Math.Max(right, x), Math.Max(top, y));
        }

        return count == 0 ? null : $"{count} pixels from ({left}, {bottom}) to ({right}, {top})";
    }

    void Tally(Rect? redrawn, Viewport viewport) => _frames = redrawn switch
    {
        null => _frames with { Unchanged = _frames.Unchanged + 1 },
        { Width: var width, Height: var height } when width >= viewport.Width && height >= viewport.Height =>
            _frames with { Whole = _frames.Whole + 1 },
        _ => _frames with { Part = _frames.Part + 1 },
    };

    /// <summary>Judges the frame held back, now that the size of the one after it is known.</summary>
    void JudgeHeld(Viewport next)
    {
        if (_held is { } held)
            Report(next == held.Viewport ? held.InWindow : held.Sent);
        _held = null;
    }

    /// <summary>The list drawn whole on a surface of the screen's size, and read back.</summary>
    Bitmap RedrawWhole(DrawList list, Viewport viewport)
    {
        var size = new Vector2Int(viewport.Width, viewport.Height);
        if (_whole?.Size != size)
        {
            _whole?.Dispose();
            _whole = new Surface(_gl, size, Surface.BestSamples(_gl));
        }

        _painter.Paint(list, _whole);
        return _whole.Read();
    }

    /// <summary>The screen's part of the window's back buffer, which the next present shows.</summary>
    Bitmap ReadWindow(Viewport viewport)
    {
        var bitmap = new Bitmap(viewport.Width, viewport.Height);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        _gl.ReadPixels(viewport.Left, viewport.Bottom, (uint)viewport.Width, (uint)viewport.Height, PixelFormat.Rgba,
            PixelType.UnsignedByte, bitmap.Bytes.AsSpan());
        return bitmap;
    }
}
