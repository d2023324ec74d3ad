namespace Tessella.Engine;

/// <summary>A box, in its object's frame, that rays can hit while the component runs.</summary>
public sealed class BoxCollider : Component
{
    static readonly List<BoxCollider> All = [];

    public Vector3 Centre { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The nearest box that the ray enters, on the given layers or on any.</summary>
    public static RayHit? Cast(Ray ray, float maxDistance = float.PositiveInfinity, LayerMask? layers = null)
    {
        RayHit? nearest = null;
        foreach (var box in All)
        {
            if ((layers ?? LayerMask.All).Has(box.Object.Layer) && box.Entry(ray) is { } distance && distance <= maxDistance)
                (nearest, maxDistance) = (new RayHit(box, ray.At(distance), distance), distance);
        }

        return nearest;
    }

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled() => All.Remove(this);

    /// <summary>How far along the ray it has passed the near face of all three pairs, if that is before it leaves any.</summary>
    float? Entry(Ray ray)
    {
        if (!Matrix4x4.Invert(Transform.ToWorld, out var toLocal))
            return null;

        var origin = Vector3.Transform(ray.Origin, toLocal) - Centre;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (low, high) = ((-Size / 2 - origin) / direction, (Size / 2 - origin) / direction);
        var (near, far) = (Vector3.MinNumber(low, high), Vector3.MaxNumber(low, high));
        var entry = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        return entry >= 0 && entry <= MathF.Min(far.X, MathF.Min(far.Y, far.Z)) ? entry : null;
    }
}
