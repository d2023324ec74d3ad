/*
 * Uploads a bitmap with its whole mip chain on construction, and afterwards binds it through the
 * shared GlState.
 */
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
        // TexImage2D fills the texture bound to the active unit, and the spare unit keeps this
        // from disturbing those that a draw has already set up.
        Bind(GlState.SpareUnit, repeats: false);
        MipChain.Each(bitmap, (level, width, height, pixels) => gl.TexImage2D(
            TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels));
    }

    public void Bind(int unit, bool repeats) => _state.BindTexture(unit, _handle, repeats);

    public void Dispose()
    {
        _state.ForgetTexture(_handle);
        _gl.DeleteTexture(_handle);
    }
}
