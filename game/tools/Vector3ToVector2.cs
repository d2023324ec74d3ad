/*
 * Reduces 3D vectors to 2D by dropping one component, in float and whole-number forms, where the
 * letters of the name give the order of the result.
 */
namespace Tools;

/// <summary>The two named components, in that order.</summary>
public static class Vector3ToVector2
{
    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);
    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);
    public static Vector2 YX(this Vector3 v) => new(v.Y, v.X);
    public static Vector2 YZ(this Vector3 v) => new(v.Y, v.Z);
    /// <summary>
    /// The order matters: (1, 2, 3) gives (3, 1) here but (1, 3) from XZ.
    /// </summary>
    public static Vector2 ZX(this Vector3 v) => new(v.Z, v.X);
    public static Vector2 ZY(this Vector3 v) => new(v.Z, v.Y);

    public static Vector2Int XY(this Vector3Int v) => new(v.X, v.Y);
    public static Vector2Int XZ(this Vector3Int v) => new(v.X, v.Z);
    public static Vector2Int YX(this Vector3Int v) => new(v.Y, v.X);
    public static Vector2Int YZ(this Vector3Int v) => new(v.Y, v.Z);
    public static Vector2Int ZX(this Vector3Int v) => new(v.Z, v.X);
    public static Vector2Int ZY(this Vector3Int v) => new(v.Z, v.Y);
}
