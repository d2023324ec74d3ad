using Silk.NET.OpenGL;

namespace Tessella.Desktop;

/// <summary>Shows the engine's draw lists in the window through OpenGL 3.3.</summary>
public sealed class GlGraphics : IGraphics
{
    /// <summary>How much of the background's light is left beside the screen.</summary>
    const float MarginShade = 0.45f;

    readonly Window _window;
    readonly GL _gl;
    readonly Painter _painter;
    Surface? _screen;

    internal GlGraphics(Window window)
    {
        _window = window;
        _gl = GL.GetApi(Window.FindGlFunction);
        _painter = new Painter(_gl);
    }

    public Vector2Int ScreenSize => new(_window.Viewport.Width, _window.Viewport.Height);
    public bool IsShown => true;

    /// <summary>How many textures and meshes the graphics card holds.</summary>
    public int UploadCount => _painter.UploadCount;

    public void Draw(DrawList list)
    {
        if (_screen?.Size != ScreenSize)
        {
            _screen?.Dispose();
            _screen = new Surface(_gl, ScreenSize, Surface.BestSamples(_gl));
        }

        _painter.Paint(list, _screen);
        var viewport = _window.Viewport;
        if (!viewport.FillsWindow)
            PaintMargins(list);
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

    void PaintMargins(DrawList list)
    {
        var shade = list.Background.ToVector() * MarginShade;
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.ClearColor(shade.X, shade.Y, shade.Z, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
