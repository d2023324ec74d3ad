/*
 * Turns a draw list into GL calls on a surface. Painting a list binds the surface, limits drawing
 * to the wanted part, clears it, uploads the list's quads and then paints call by call. Each call
 * looks up its shader, textures and mesh, which are built or uploaded on first use and kept. All
 * of these share one GlState, so that its record of what is bound covers them all. EndFrame
 * belongs after each frame, because it moves on the count by which unused textures and meshes are
 * freed.
 */
using Silk.NET.OpenGL;

namespace Tessella.Desktop;

/// <summary>Carries out the calls of a draw list.</summary>
sealed class Painter
{
    readonly GL _gl;
    readonly GlState _state;
    readonly ShaderLibrary _shaders;
    readonly Uploads<Artwork, GpuTexture> _textures;
    readonly Uploads<Mesh, GpuMesh> _meshes;
    readonly GpuMesh _quads;

    public Painter(GL gl)
    {
        _gl = gl;
        _state = new GlState(gl);
        _shaders = new ShaderLibrary(gl, _state);
        // Freshen runs at each lookup, before any upload, and a version other than the stored one
        // replaces the texture.
        _textures = new(artwork => new GpuTexture(gl, _state, artwork.Pixels), artwork => artwork.Freshen());
        // No version is given for meshes, so one is uploaded when first drawn, and later changes
        // to its vertices do not reach the card while that copy is kept.
        _meshes = new(mesh => new GpuMesh(gl, _state).Fill(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw));
        _quads = new GpuMesh(gl, _state);
    }

    public int TextureCount => _textures.Count;

    public void Paint(DrawList list, Surface surface) => Paint(list, surface, new Rect(0, 0, surface.Size.X, surface.Size.Y));

    /// <summary>Paints only the given part of the surface, in its pixels, and leaves the rest as it was.</summary>
    public void Paint(DrawList list, Surface surface, Rect part)
    {
        surface.Bind();
        // The scissor holds back the clear as well as the draws, which is what leaves the rest of
        // the surface as it was.
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor((int)part.X, (int)part.Y, (uint)part.Width, (uint)part.Height);
        Clear(list.Background);
        // Calls without a mesh draw ranges of this shared buffer, so it must be filled before the
        // first of them.
        _quads.Fill(list.Vertices, list.Indices, BufferUsageARB.StreamDraw);
        var size = new Vector2(surface.Size.X, surface.Size.Y);
        foreach (ref readonly var call in list.Calls)
            Paint(call, size);
        _gl.Disable(EnableCap.ScissorTest);
    }

    public void Paint(in DrawCall call, Vector2 screenSize)
    {
        if (call.IndexCount == 0 || _shaders[call.Material.Shader] is not { } shader)
            return;

        shader.Use(call, screenSize);
        // The place of a texture in the shader's list is also its unit, as ShaderProgram told the
        // sampler.
        for (var unit = 0; unit < shader.Textures.Count; unit++)
            _textures[call.TextureOf(shader.Textures[unit]).Artwork].Bind(unit, Repeats(call, shader.Textures[unit]));
        _state.Follow(call.Material);
        (call.Mesh is null ? _quads : _meshes[call.Mesh]).Draw(call.FirstIndex, call.IndexCount);
    }

    /// <summary>Lists the art that the list draws with, each with the version of its pixels, which this makes current.</summary>
    public void CollectArt(DrawList list, List<(Artwork, int)> art)
    {
        art.Clear();
        foreach (ref readonly var call in list.Calls)
        {
            // The same test as in Paint, so that only art that would really be drawn is listed.
            if (call.IndexCount == 0 || _shaders[call.Material.Shader] is not { } shader)
                continue;
            foreach (var texture in shader.Textures)
            {
                var artwork = call.TextureOf(texture).Artwork;
                art.Add((artwork, artwork.Freshen()));
            }
        }
    }

    public void EndFrame()
    {
        _textures.EndFrame();
        _meshes.EndFrame();
    }

    public void Trim()
    {
        _textures.Trim();
        _meshes.Trim();
    }

    /// <summary>A texture repeats only where its window reaches past it; otherwise one edge would bleed into the other.</summary>
    static bool Repeats(in DrawCall call, ShaderProperty texture)
    {
        if (texture != ShaderProperty.MainTexture)
            return false;
        var window = call.VectorOf(ShaderProperty.MainTextureWindow);
        // The window holds its size in X and Y and its origin in Z and W. Size (1, 1) at (0, 0)
        // gives corners 0 and 1, both 0.5 from the middle and within 0.501, so nothing repeats; a
        // width of 2 puts a corner 1.5 away, and the texture repeats. The extra 0.001 absorbs
        // rounding.
        var corners = new Vector4(window.Z, window.W, window.Z + window.X, window.W + window.Y);
        return Vector4.GreaterThanAny(Vector4.Abs(corners - new Vector4(0.5f)), new Vector4(0.501f));
    }

    void Clear(Color color)
    {
        // GL clears depth only while depth writes are on, and the last material may have turned
        // them off.
        _state.WritesDepth = true;
        // The colour is multiplied by its alpha, as the pixels of bitmaps are.
        _gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }
}
