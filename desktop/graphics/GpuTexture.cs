using Silk.NET.OpenGL;

namespace Tessella.Desktop;

/// <summary>A bitmap on the graphics card.</summary>
sealed class GpuTexture : IDisposable
{
    readonly GL _gl;
    readonly GlState _state;
    readonly uint _handle;

    public GpuTexture(GL gl, GlState state, Bitmap bitmap)
    {
        (_gl, _state, _handle) = (gl, state, gl.GenTexture());
        Bind(GlState.SpareUnit, repeats: false);
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.Bytes);
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Bind(int unit, bool repeats) => _state.BindTexture(unit, _handle, repeats);

    public void Dispose()
    {
        _state.ForgetTexture(_handle);
        _gl.DeleteTexture(_handle);
    }
}
