/*
 * Paints the strips of the window that the screen leaves free, straight into the window's own
 * framebuffer. Paint takes the texture and colour of the list's backdrop, darkens the colour, and
 * has Fill draw one oversized triangle through the painter for each strip. The one material is
 * changed anew on each Paint, and the framebuffer and GL viewport are left as the last strip set
 * them.
 */
using Silk.NET.OpenGL;

namespace Tessella.Desktop;

/// <summary>Fills what a window has to spare beside the screen with the backdrop, in shade.</summary>
sealed class Margins(GL gl, Painter painter)
{
    static readonly Color Shade = new(0.42f, 0.46f, 0.54f);
    static readonly Color WithoutBackdrop = Color.Hex("#2C5470");
    static readonly ShaderProperty ScreenPlace = ShaderProperty.Named("_Screen");

    /// <summary>One triangle that covers all of clip space.</summary>
    static readonly Mesh Everywhere = new([Corner(-1, -1), Corner(-1, 3), Corner(3, -1)], [0, 1, 2]);

    readonly Material _material = new("margin") { Blends = false, TestsDepth = false, WritesDepth = false };

    public void Paint(DrawList list, Viewport viewport)
    {
        var (left, bottom, right, top) = (viewport.Left, viewport.Bottom, viewport.WindowWidth, viewport.WindowHeight);
        (_material.MainTexture, _material.Color) = BackdropOf(list);
        _material.Color *= Shade;
        _material.Set(ScreenPlace, new Vector4(left, bottom, viewport.Width, viewport.Height));

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        // Left, right, bottom and top. An 800 by 600 screen at (100, 0) in a 1000 by 600 window
        // gets strips from 0 to 100 and from 900 to 1000, while the other two have no height and
        // are skipped.
        Fill(0, 0, left, top);
        Fill(left + viewport.Width, 0, right, top);
        Fill(0, 0, right, bottom);
        Fill(0, bottom + viewport.Height, right, top);
    }

    static Vertex Corner(float x, float y) => new(new Vector3(x, y, 0.5f), default, default, Color.White);

    /// <summary>
    /// The first call that uses the backdrop shader decides; without one there is no texture, only
    /// the fixed colour.
    /// </summary>
    static (Engine.Texture?, Color) BackdropOf(DrawList list)
    {
        foreach (ref readonly var call in list.Calls)
        {
            if (call.Material.Shader == Shaders.Backdrop)
                return (call.TextureOf(ShaderProperty.MainTexture), Color.From(call.VectorOf(ShaderProperty.MainColor)));
        }

        return (null, WithoutBackdrop);
    }

    void Fill(int left, int bottom, int right, int top)
    {
        if (right <= left || top <= bottom)
            return;

        // The triangle reaches past clip space on two sides and is clipped to it, so the viewport
        // alone decides which pixels it fills.
        gl.Viewport(left, bottom, (uint)(right - left), (uint)(top - bottom));
        var call = new DrawCall
        {
            Mesh = Everywhere,
            IndexCount = Everywhere.Indices.Length,
            Material = _material,
            Model = Matrix4x4.Identity,
            BentModel = Matrix4x4.Identity,
            ViewProjection = Matrix4x4.Identity,
        };
        painter.Paint(call, screenSize: default);
    }
}
