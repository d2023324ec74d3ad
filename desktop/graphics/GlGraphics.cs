using Silk.NET.OpenGL;

namespace Tessella.Desktop;

/// <summary>Shows the engine's draw lists in the window through OpenGL 3.3.</summary>
public sealed class GlGraphics : IGraphics, IDisposable
{
    readonly Window _window;
    readonly GL _gl;
    readonly Painter _painter;
    readonly Margins _margins;
    readonly LastFrame _last = new();
    readonly List<(Artwork, int)> _art = [];
    readonly FrameCheck? _check;
    readonly StalePixel? _stale;

    /// <summary>Multisampled, and drawn on.</summary>
    Surface? _canvas;

    /// <summary>
    /// What the window shows: the canvas resolved, box by box as it is redrawn. Only the redrawn box is resolved, because
    /// drawing in a box of a multisampled surface may disturb the samples just outside it.
    /// </summary>
    Surface? _shown;

    /// <param name="checksFrames">Whether to draw each frame whole as well, and log where the window differs from it.</param>
    /// <param name="plantsStalePixel">Whether to leave a pixel wrong on purpose, for the frame check to find.</param>
    internal GlGraphics(Window window, bool checksFrames = false, bool plantsStalePixel = false)
    {
        _window = window;
        _gl = GL.GetApi(Window.FindGlFunction);
        _painter = new Painter(_gl);
        _margins = new Margins(_gl, _painter);
        _check = checksFrames ? new FrameCheck(_gl, _painter) : null;
        _stale = plantsStalePixel ? new StalePixel(_gl) : null;
    }

    public Vector2Int ScreenSize => new(_window.Viewport.Width, _window.Viewport.Height);
    public bool IsShown => true;

    /// <summary>How many textures the graphics card holds.</summary>
    public int TextureCount => _painter.TextureCount;

    public void Draw(DrawList list)
    {
        if (list.Calls.IsEmpty && _window.MayWaitForSomethingToShow)
            return;
        var (canvas, shown) = SurfacesOfScreenSize();
        var viewport = _window.Viewport;
        _painter.CollectArt(list, _art);
        if (_window.TakeExposure())
            _last.Forget();

        var changed = _last.Changes(list, viewport, _art);
        if (changed is { } part)
            FillWindow(list, viewport, part, canvas, shown);

        _check?.Compare(list, viewport, shown, changed);
        if (changed is null)
            return;

        _window.Present();
        _painter.EndFrame();
    }

    public Bitmap Capture(DrawList list, int width, int height)
    {
        using var surface = new Surface(_gl, new Vector2Int(width, height), Surface.BestSamples(_gl));
        _painter.Paint(list, surface);
        return surface.Read();
    }

    public void Trim() => _painter.Trim();

    /// <summary>Says what the frame check found, if it is on. The surfaces go with the window's context.</summary>
    public void Dispose() => _check?.Summarise();

    /// <summary>The window's back buffer holds nothing after a present, so all of it is filled each time.</summary>
    void FillWindow(DrawList list, Viewport viewport, Rect part, Surface canvas, Surface shown)
    {
        _painter.Paint(list, canvas, part);
        canvas.CopyTo(shown, part);
        _stale?.PlantIn(shown);
        _margins.Paint(list, viewport);
        shown.CopyToWindow(viewport.Left, viewport.Bottom);
    }

    (Surface Canvas, Surface Shown) SurfacesOfScreenSize()
    {
        if (_canvas is null || _shown is null || _canvas.Size != ScreenSize)
        {
            _canvas?.Dispose();
            _shown?.Dispose();
            (_canvas, _shown) = (new Surface(_gl, ScreenSize, Surface.BestSamples(_gl)), new Surface(_gl, ScreenSize, samples: 0));
            _last.Forget();
        }

        return (_canvas, _shown);
    }
}
