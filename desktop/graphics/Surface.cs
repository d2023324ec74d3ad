/*
 * Wraps a framebuffer with a colour and a depth renderbuffer, with or without multisampling.
 * Drawing goes to it after Bind; its colour then leaves through Copy, either to the window, to
 * another surface, or by Read into a bitmap. Copy changes the framebuffer bindings, so Bind is
 * needed again before more drawing. The scissor test must be off while copying, as it would cut
 * the copy too.
 */
using Silk.NET.OpenGL;

namespace Tessella.Desktop;

/// <summary>Colour and depth to draw on, off screen.</summary>
sealed class Surface : IDisposable
{
    const int WantedSamples = 4;

    readonly GL _gl;
    readonly uint _framebuffer;
    readonly uint _color;
    readonly uint _depth;

    public Surface(GL gl, Vector2Int size, int samples)
    {
        (_gl, Size, _framebuffer) = (gl, size, gl.GenFramebuffer());
        // Attach works on whichever framebuffer is bound, so this one must be bound first.
        Bind();
        _color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        _depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    public Vector2Int Size { get; }

    /// <summary>
    /// A card that offers 8 samples gets 4, and one that offers 2 gets 2.
    /// </summary>
    public static int BestSamples(GL gl) => Math.Min(gl.GetInteger(GLEnum.MaxSamples), WantedSamples);

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        // The viewport is not part of the framebuffer, so it is set along with it.
        _gl.Viewport(0, 0, (uint)Size.X, (uint)Size.Y);
    }

    /// <summary>
    /// Framebuffer 0 is the window. An 800 by 600 surface copied to (100, 0) fills 100 to 900
    /// across.
    /// </summary>
    public void CopyToWindow(int left, int bottom) => Copy(0, 0, 0, Size.X, Size.Y, left, bottom);

    /// <summary>Resolves one part, in whole pixels, into the same part of another surface of the same size.</summary>
    public void CopyTo(Surface target, Rect part) =>
        Copy(target._framebuffer, (int)part.X, (int)part.Y, (int)part.Max.X, (int)part.Max.Y, (int)part.X, (int)part.Y);

    public Bitmap Read()
    {
        // ReadPixels cannot read a multisampled framebuffer, so the colour is first resolved into
        // a surface with a single sample. The bitmap's first row is the bottom one, as GL orders
        // them.
        using var resolved = new Surface(_gl, Size, samples: 0);
        CopyTo(resolved, new Rect(0, 0, Size.X, Size.Y));
        resolved.Bind();
        var bitmap = new Bitmap(Size.X, Size.Y);
        _gl.ReadPixels(0, 0, (uint)Size.X, (uint)Size.Y, PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.Bytes.AsSpan());
        return bitmap;
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteRenderbuffer(_color);
        _gl.DeleteRenderbuffer(_depth);
    }

    void Copy(uint framebuffer, int left, int bottom, int right, int top, int toLeft, int toBottom)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // The target rectangle has the size of the source, as GL demands when it resolves samples,
        // so nothing is scaled. Depth is not copied.
        _gl.BlitFramebuffer(left, bottom, right, top, toLeft, toBottom, toLeft + right - left, toBottom + top - bottom,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    uint Attach(FramebufferAttachment role, InternalFormat format, int samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples gives ordinary storage, so one path serves both kinds of surface.
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Size.X, (uint)Size.Y);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
