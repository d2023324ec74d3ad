/*
 * Widens 2D vectors to 3D, in float and whole-number forms, by placing X and Y in either order and
 * filling Z with 0, 1 or a given value.
 */
namespace Tools;

/// <summary>In a name, letters are the source's components and digits are constants.</summary>
public static class Vector2ToVector3
{
    public static Vector3 XY0(this Vector2 v) => new(v.X, v.Y, 0);
    public static Vector3 XY1(this Vector2 v) => new(v.X, v.Y, 1);
    /// <summary>
    /// Swaps the components: (3, 5) becomes (5, 3, 0).
    /// </summary>
    public static Vector3 YX0(this Vector2 v) => new(v.Y, v.X, 0);
    public static Vector3 YX1(this Vector2 v) => new(v.Y, v.X, 1);
    public static Vector3 Append(this Vector2 v, float value) => new(v.X, v.Y, value);

    public static Vector3Int XY0(this Vector2Int v) => new(v.X, v.Y, 0);
    public static Vector3Int XY1(this Vector2Int v) => new(v.X, v.Y, 1);
    public static Vector3Int YX0(this Vector2Int v) => new(v.Y, v.X, 0);
    public static Vector3Int YX1(this Vector2Int v) => new(v.Y, v.X, 1);
    /// <summary>
    /// Stays in whole numbers: (3, 5) with 7 becomes (3, 5, 7).
    /// </summary>
    public static Vector3Int Append(this Vector2Int v, int value) => new(v.X, v.Y, value);
}
