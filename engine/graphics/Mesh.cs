namespace Tessella.Engine;

/// <summary>Triangles that never change. A triangle's front is the side from which its corners run clockwise.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    /// <summary>A unit square around the origin that lies flat and faces up, with the texture's top towards +z.</summary>
    public static Mesh Ground { get; } = new([Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], [0, 1, 2, 0, 2, 3]);

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;

    static Vertex Corner(float u, float v) => new(new Vector3(u - 0.5f, 0, v - 0.5f), Vector3.UnitY, new Vector2(u, v), Color.White);
}
