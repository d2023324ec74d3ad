namespace Tessella.Tests;

/// <summary>A shape on the canvas: the corners of a rectangle that may be turned.</summary>
sealed record Shape(string Name, Vector2[] Corners)
{
    public static Shape Of(string name, UiRect rect, Rect area) =>
        new(name, [.. new[] { Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY }
            .Select(corner => rect.ToWorldPoint(new Vector3(area.At(corner), 0)).WithoutZ())]);

    /// <summary>Two convex shapes meet unless a line along an edge of one of them has them on either side.</summary>
    public bool Meets(Shape other) => !Normals().Concat(other.Normals()).Any(axis => Apart(axis, other));

    public bool Within(Rect area) => Array.TrueForAll(Corners, area.Contains);

    IEnumerable<Vector2> Normals() => Enumerable.Range(0, 4)
        .Select(i => Corners[(i + 1) % 4] - Corners[i])
        .Where(edge => edge.LengthSquared() > 1e-6f)
        .Select(edge => new Vector2(-edge.Y, edge.X));

    bool Apart(Vector2 axis, Shape other)
    {
        var (mine, theirs) = (Span(axis), other.Span(axis));
        return mine.High <= theirs.Low || theirs.High <= mine.Low;
    }

    (float Low, float High) Span(Vector2 axis) =>
        (Corners.Min(corner => Vector2.Dot(corner, axis)), Corners.Max(corner => Vector2.Dot(corner, axis)));
}
