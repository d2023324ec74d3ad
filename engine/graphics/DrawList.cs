/*
 * Gathers a frame's draw calls, with one vertex and one index list shared by the quads.
 * LookThrough sets the view that Add stamps on each call, so it must come before the drawing it
 * applies to. Use opens an empty call for a material and texture, and each Quad then appends four
 * vertices and six indices and lengthens the last call.
 */
using System.Runtime.InteropServices;

namespace Tessella.Engine;

/// <summary>One frame's drawing, in order. Quads that follow each other in one material and texture share a call.</summary>
public sealed class DrawList
{
    static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    readonly List<DrawCall> _calls = [];
    readonly List<Vertex> _vertices = [];
    readonly List<int> _indices = [];
    Material? _quadMaterial;
    Texture? _quadTexture;
    Matrix4x4 _viewProjection;

    public Color Background { get; internal set; }
    /// <summary>
    /// The span looks straight into the list, so it must not be held across a later Clear or Add.
    /// </summary>
    public ReadOnlySpan<DrawCall> Calls => CollectionsMarshal.AsSpan(_calls);

    /// <summary>The geometry of this frame's sprites, text, particles and interface, already in world space.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    internal void Clear()
    {
        _calls.Clear();
        _vertices.Clear();
        _indices.Clear();
        Background = Color.Black;
    }

    /// <summary>
    /// Forgetting the quad material makes the next Use open a new call even for the same material,
    /// since a call carries a single view.
    /// </summary>
    internal void LookThrough(Matrix4x4 viewProjection) => (_viewProjection, _quadMaterial) = (viewProjection, null);

    internal void Add(in DrawCall call)
    {
        _calls.Add(call with { ViewProjection = _viewProjection });
        _quadMaterial = null;
    }

    /// <summary>Says how the quads that follow are drawn.</summary>
    internal void Use(Material material, Texture? texture)
    {
        if (material == _quadMaterial && texture == _quadTexture)
            return;

        var identity = Matrix4x4.Identity;
        // Add forgets the quad material, so the new pair can only be stored after it.
        Add(new DrawCall { FirstIndex = _indices.Count, Material = material, Texture = texture, Model = identity, BentModel = identity });
        (_quadMaterial, _quadTexture) = (material, texture);
    }

    /// <summary>A rectangle of the xy plane of the given frame.</summary>
    internal void Quad(in Matrix4x4 toWorld, Rect area, Rect uv, Color color, Vector3 extra = default)
    {
        var corner = Vector3.Transform(new Vector3(area.Min, 0), toWorld);
        var across = new Vector3(toWorld.M11, toWorld.M12, toWorld.M13) * area.Width;
        var up = new Vector3(toWorld.M21, toWorld.M22, toWorld.M23) * area.Height;
        Quad(
            new Vertex(corner, extra, uv.Min, color),
            new Vertex(corner + up, extra, new Vector2(uv.X, uv.Max.Y), color),
            new Vertex(corner + up + across, extra, uv.Max, color),
            new Vertex(corner + across, extra, new Vector2(uv.Max.X, uv.Y), color));
    }

    internal void Quad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var first = _vertices.Count;
        _vertices.Add(a);
        _vertices.Add(b);
        _vertices.Add(c);
        _vertices.Add(d);
        // The second quad after a Clear has first = 4 and adds 4, 5, 6, 4, 6, 7.
        foreach (var offset in QuadCorners)
            _indices.Add(first + offset);
        // The call is a struct, so a longer copy replaces it. Without a preceding Use this would
        // throw on an empty list or lengthen a mesh's call.
        _calls[^1] = _calls[^1] with { IndexCount = _calls[^1].IndexCount + 6 };
    }
}
