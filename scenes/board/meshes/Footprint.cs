namespace Tessella.Recipes;

/// <summary>One cell's share of a rounded body, seen from above. The shares of neighbouring cells meet without a seam.</summary>
/// <param name="Size">The width and depth that the cell has on its own.</param>
/// <param name="Radius">Of the corners that stick out.</param>
readonly record struct Footprint(Vector2 Size, float Radius)
{
    const float HalfCell = 0.5f;

    static readonly Vector2[] SidesClockwise = [Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitX];

    public Neighbours Joined { get; init; }

    /// <summary>Of the corners that are hollowed in.</summary>
    public float HollowRadius { get; init; }

    public int ArcSteps { get; init; } = 4;

    /// <summary>The outline, clockwise. It has the same number of points at every inset.</summary>
    public List<Point> Trace(float inset)
    {
        List<Point> points = [];
        for (var i = 0; i < SidesClockwise.Length; i++)
            points.AddRange(Corner(SidesClockwise[i], SidesClockwise[(i + 1) % SidesClockwise.Length], inset));
        return points;
    }

    IEnumerable<Point> Corner(Vector2 before, Vector2 after, float inset)
    {
        var (diagonal, half) = (before + after, Size / 2 - new Vector2(inset));

        // An edge that runs on into a hollow corner stops where that corner's arc, which is the neighbour's, begins.
        var reach = Joined.Has(diagonal) ? HalfCell - HollowRadius : HalfCell;
        return (Joined.Has(before), Joined.Has(after)) switch
        {
            (false, false) => Rounded(before, after, half, MathF.Max(Radius - inset, 0)),
            (false, true) => [new(before * half + after * reach, before, StartsEdge: false)],
            (true, false) => [new(after * half + before * reach, after, StartsEdge: true)],
            _ when Joined.Has(diagonal) => [new(diagonal * HalfCell, Vector2.Zero, StartsEdge: false)],
            _ => Hollowed(before, after, half),
        };
    }

    IEnumerable<Point> Rounded(Vector2 before, Vector2 after, Vector2 half, float radius)
    {
        var centre = (before + after) * (half - new Vector2(radius));
        return Turn(before, after).Select(outward => new Point(centre + outward * radius, outward, StartsEdge: true));
    }

    IEnumerable<Point> Hollowed(Vector2 before, Vector2 after, Vector2 half)
    {
        var reach = new Vector2(HalfCell + HollowRadius);
        var (centre, radii, last) = ((before + after) * reach, reach - half, ArcSteps);
        return Turn(after, before).Select((outward, i) => new Point(centre - outward * radii, outward, StartsEdge: i < last));
    }

    IEnumerable<Vector2> Turn(Vector2 from, Vector2 to)
    {
        for (var step = 0; step <= ArcSteps; step++)
        {
            var (sin, cos) = float.SinCosPi(0.5f * step / ArcSteps);
            yield return from * cos + to * sin;
        }
    }

    /// <param name="StartsEdge">False if the way to the next point crosses into a joined neighbour.</param>
    public readonly record struct Point(Vector2 Position, Vector2 Outward, bool StartsEdge);
}
