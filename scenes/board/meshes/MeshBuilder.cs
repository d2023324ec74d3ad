/*
 * Turns outlines traced from a Footprint and painted by a Ring into one indexed mesh. Cap fills an
 * outline, and Sweep and Band join pairs of outlines with quads. All of these, and Add, end in
 * Triangle, which drops slivers and shares equal vertices. Calls chain on one builder, and their
 * order is the drawing order, until Build copies the lists into a Mesh.
 */
namespace Tessella.Recipes;

/// <summary>Gathers triangles, which are drawn in the order they were added.</summary>
sealed class MeshBuilder
{
    /// <summary>
    /// Vertices are shared only if equal in full, so a sharp edge keeps two sets with different
    /// paint.
    /// </summary>
    readonly Dictionary<Vertex, int> _indexOf = [];
    readonly List<Vertex> _vertices = [];
    readonly List<int> _indices = [];

    /// <summary>A square that lies flat, with a whole texture on it.</summary>
    public static Mesh Square(float side, float height) => new(
        [.. Mesh.Ground.Vertices.ToArray().Select(corner => corner with { Position = (corner.Position * side) with { Y = height } })],
        Mesh.Ground.Indices.ToArray());

    /// <summary>Fills the inside of a ring.</summary>
    public MeshBuilder Cap(Footprint footprint, Ring ring) => Polygon(ring.VertexAt(default, default), VerticesOf(footprint, ring));

    /// <summary>Runs a cross-section, given from the inside outwards, along the footprint's edges.</summary>
    public MeshBuilder Sweep(Footprint footprint, params ReadOnlySpan<Ring> section)
    {
        for (var i = 1; i < section.Length; i++)
            Band((footprint, section[i - 1]), (footprint, section[i]));
        return this;
    }

    public MeshBuilder Band((Footprint Footprint, Ring Ring) inner, (Footprint Footprint, Ring Ring) outer)
    {
        // The inner outline decides which edges get a quad, and both outlines are paired by index,
        // so they need equal point counts: the same Joined pattern and ArcSteps.
        var points = inner.Footprint.Trace(inner.Ring.Inset);
        var (inside, outside) = (VerticesOf(inner.Footprint, inner.Ring), VerticesOf(outer.Footprint, outer.Ring));
        for (var i = 0; i < points.Count; i++)
        {
            var next = (i + 1) % points.Count;
            if (points[i].StartsEdge)
                Quad(inside[i], outside[i], outside[next], inside[next]);
        }

        return this;
    }

    /// <summary>
    /// The centre may itself be a corner: a three-cornered outline fanned from its first corner
    /// leaves one triangle, as the other two have no area.
    /// </summary>
    public MeshBuilder Polygon(Vertex centre, ReadOnlySpan<Vertex> clockwise)
    {
        for (var i = 0; i < clockwise.Length; i++)
            Triangle(centre, clockwise[i], clockwise[(i + 1) % clockwise.Length]);
        return this;
    }

    public MeshBuilder Quad(Vertex a, Vertex b, Vertex c, Vertex d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
        return this;
    }

    /// <summary>Takes in the triangles of a finished mesh.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var indices = mesh.Indices;
        for (var i = 0; i + 2 < indices.Length; i += 3)
            Triangle(mesh.Vertices[indices[i]], mesh.Vertices[indices[i + 1]], mesh.Vertices[indices[i + 2]]);
        return this;
    }

    public Mesh Build() => new([.. _vertices], [.. _indices]);

    static Vertex[] VerticesOf(Footprint footprint, Ring ring) =>
        [.. footprint.Trace(ring.Inset).Select(point => ring.VertexAt(point.Position, point.Outward))];

    void Triangle(Vertex a, Vertex b, Vertex c)
    {
        // The cross product's length is twice the area, so anything up to about 5e-8 square units
        // is dropped, such as quads between outlines that coincide.
        if (Vector3.Cross(b.Position - a.Position, c.Position - a.Position).LengthSquared() > 1e-14f)
            _indices.AddRange(IndexOf(a), IndexOf(b), IndexOf(c));
    }

    int IndexOf(Vertex vertex)
    {
        if (_indexOf.TryAdd(vertex, _vertices.Count))
            _vertices.Add(vertex);
        return _indexOf[vertex];
    }
}
