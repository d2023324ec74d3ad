namespace Tessella.Engine;

public static class VectorExtensions
{
    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Direction(this Vector2 vector) => vector.Length() > 1e-5f ? Vector2.Normalize(vector) : Vector2.Zero;

    /// <inheritdoc cref="Direction(Vector2)"/>
    public static Vector3 Direction(this Vector3 vector) => vector.Length() > 1e-5f ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <summary>One step of at most <paramref name="distance"/> that never passes the target.</summary>
    public static Vector3 Towards(this Vector3 from, Vector3 target, float distance) =>
        Vector3.Distance(from, target) <= distance ? target : from + (target - from).Direction() * distance;

    public static Vector2 WithoutZ(this Vector3 vector) => new(vector.X, vector.Y);
}
