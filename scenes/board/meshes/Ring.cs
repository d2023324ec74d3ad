namespace Tessella.Recipes;

/// <summary>One step of a cross-section: a line that follows a <see cref="Footprint"/>, so far inside it and so high.</summary>
/// <param name="Lit">The paint where the footprint's edge faces the sun.</param>
/// <param name="Shaded">The paint where it faces away.</param>
readonly record struct Ring(float Inset, float Height, Paint Lit, Paint Shaded)
{
    static readonly Vector2 ToSun = Vector2.Normalize(new(-0.45f, 1));

    public Ring(float inset, float height, Paint paint) : this(inset, height, paint, paint)
    {
    }

    /// <summary>How far the ring is moved away from the sun; for shadows.</summary>
    public float Cast { get; init; }

    /// <summary>How much the ring follows the wobble.</summary>
    public float Bend { get; init; }

    /// <summary>The same line in another paint, from which a sweep starts after a sharp edge.</summary>
    public Ring In(Paint paint) => this with { Lit = paint, Shaded = paint };

    public Vertex VertexAt(Vector2 point, Vector2 outward)
    {
        var place = point - ToSun * Cast;
        var paint = Color.Lerp(Shaded.AsVertexColor, Lit.AsVertexColor, (Vector2.Dot(outward, ToSun) + 1) / 2);
        return new Vertex(new Vector3(place.X, Height, place.Y), Vector3.UnitY, place + new Vector2(0.5f), paint, Bend);
    }
}
