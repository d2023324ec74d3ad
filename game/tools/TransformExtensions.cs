namespace Tools;

public static class TransformExtensions
{
    /// <summary>The vector with the given components replaced.</summary>
    public static Vector3 Change3(this Vector3 vector, float? x = null, float? y = null, float? z = null) =>
        new(x ?? vector.X, y ?? vector.Y, z ?? vector.Z);

    /// <summary>Replaces the given components of the world scale.</summary>
    public static Transform SetLossyScale(this Transform transform, float? x = null, float? y = null, float? z = null)
    {
        var target = transform.WorldScale.Change3(x, y, z);
        transform.LocalScale = Vector3.One;
        transform.LocalScale = target / transform.WorldScale;
        return transform;
    }
}
