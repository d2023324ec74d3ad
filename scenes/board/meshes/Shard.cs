namespace Tessella.Recipes;

/// <summary>One of the wedges into which a lid breaks.</summary>
/// <param name="Centre">Where the shard lies in the lid; its mesh is built around this point.</param>
sealed record Shard(Vector3 Centre, Mesh Mesh)
{
    const float Thickness = 0.12f;

    static readonly Vector2 Impact = new(0.04f, -0.03f);

    // Where the cracks reach the lid's edge, clockwise.
    static readonly Vector2[] Cracks =
    [
        new(-0.46f, 0.46f), new(0.1f, 0.48f), new(0.47f, 0.42f), new(0.48f, -0.14f),
        new(0.4f, -0.47f), new(-0.16f, -0.48f), new(-0.48f, -0.3f),
    ];

    public static IReadOnlyList<Shard> OfLid { get; } =
        [.. Cracks.Select((crack, i) => Wedge([Impact, crack, Cracks[(i + 1) % Cracks.Length]]))];

    static Shard Wedge(Vector2[] corners)
    {
        var centre = (corners[0] + corners[1] + corners[2]) / 3;
        var (top, bottom) = (Layer(Thickness / 2, new Paint(1, Shine: 0.06f)), Layer(-Thickness / 2, new Paint(0.75f, 0.25f)));
        var (upper, lower) = (Layer(Thickness / 2, new Paint(Side: 1)), Layer(-Thickness / 2, new Paint(Side: 0.85f)));

        var mesh = new MeshBuilder().Polygon(top[0], top).Polygon(bottom[0], [bottom[2], bottom[1], bottom[0]]);
        for (var i = 0; i < corners.Length; i++)
            mesh.Quad(upper[i], lower[i], lower[(i + 1) % corners.Length], upper[(i + 1) % corners.Length]);
        return new Shard(new Vector3(centre.X, Heights.Lid, centre.Y), mesh.Build());

        // Each corner keeps the spot of the lid's picture that it broke from.
        Vertex[] Layer(float height, Paint paint) =>
            [.. corners.Select(corner => new Ring(0, height, paint).VertexAt(corner - centre, default) with { Uv = corner + new Vector2(0.5f) })];
    }
}
