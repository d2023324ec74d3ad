using Silk.NET.OpenGL;

namespace Tessella.Desktop;

/// <summary>Shows the engine's draw lists in the window through OpenGL 3.3.</summary>
public sealed class GlGraphics : IGraphics
{
    readonly Window _window;
    readonly GL _gl;
    readonly Painter _painter;
    readonly Margins _margins;
    readonly LastFrame _shown = new();
    readonly List<(Artwork, int)> _art = [];
    Surface? _screen;

    internal GlGraphics(Window window)
    {
        _window = window;
        _gl = GL.GetApi(Window.FindGlFunction);
        _painter = new Painter(_gl);
        _margins = new Margins(_gl, _painter);
    }

    public Vector2Int ScreenSize => new(_window.Viewport.Width, _window.Viewport.Height);
    public bool IsShown => true;

    /// <summary>How many textures the graphics card holds.</summary>
    public int TextureCount => _painter.TextureCount;

    public void Draw(DrawList list)
    {
        if (list.Calls.IsEmpty && _window.MayWaitForSomethingToShow)
            return;
        if (_screen?.Size != ScreenSize)
        {
            _screen?.Dispose();
            _screen = new Surface(_gl, ScreenSize, Surface.BestSamples(_gl));
        }

        var viewport = _window.Viewport;
        _painter.CollectArt(list, _art);
        if (_window.TakeExposure())
            _shown.Forget();
        if (_shown.Changes(list, viewport, _art) is not { } changed)
            return;

        _painter.Paint(list, _screen, changed);
        _margins.Paint(list, viewport);
        _screen.CopyToWindow(viewport.Left, viewport.Bottom);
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
}
