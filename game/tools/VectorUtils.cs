/*
 * Rearranges vector components, multiplies and divides component by component, draws random
 * numbers from a range held in a vector, and converts between grid cells and flat indexes. The two
 * index functions share one layout, row after row with X running fastest, so they undo each other
 * for cells inside the grid.
 */
namespace Tools;

/// <summary>
/// Vector and grid functions. The shuffles share names with <see cref="Vector2ToVector3"/>, so they are not
/// extensions.
/// </summary>
public static class VectorUtils
{
    public static Vector3 XY0(Vector2 v) => new(v.X, v.Y, 0);
    public static Vector3 XY1(Vector2 v) => new(v.X, v.Y, 1);
    public static Vector3 X0Y(Vector2 v) => new(v.X, 0, v.Y);

    public static Vector3 XZ1(Vector3 v) => new(v.X, v.Z, 1);
    public static Vector3 X1Z(Vector3 v) => new(v.X, 1, v.Z);
    public static Vector3 XZY(Vector3 v) => new(v.X, v.Z, v.Y);
    public static Vector3 XZ0(Vector3 v) => new(v.X, v.Z, 0);
    public static Vector3 X0Z(Vector3 v) => new(v.X, 0, v.Z);
    /// <summary>
    /// Drops Y and swaps the other two: (1, 2, 3) becomes (3, 0, 1).
    /// </summary>
    public static Vector3 Z0X(Vector3 v) => new(v.Z, 0, v.X);

    public static Vector3 XY1(Vector2Int v) => new(v.X, v.Y, 1);
    public static Vector3 X1Y(Vector2Int v) => new(v.X, 1, v.Y);
    public static Vector3 XY0(Vector2Int v) => new(v.X, v.Y, 0);
    public static Vector3 X0Y(Vector2Int v) => new(v.X, 0, v.Y);
    public static Vector3 Y0X(Vector2Int v) => new(v.Y, 0, v.X);

    public static Vector2 Multiply(this Vector2 a, Vector2 b) => a * b;
    public static Vector3 Multiply(this Vector3 a, Vector3 b) => a * b;
    public static Vector4 Multiply(this Vector4 a, Vector4 b) => a * b;

    public static Vector2 Divide(this Vector2 a, Vector2 b) => a / b;
    public static Vector3 Divide(this Vector3 a, Vector3 b) => a / b;
    public static Vector4 Divide(this Vector4 a, Vector4 b) => a / b;

    /// <summary>
    /// On a grid 4 wide, (1, 2) gives 2 * 4 + 1 = 9. The range is not checked: (5, 0) gives 5,
    /// which is also the index of (1, 1).
    /// </summary>
    public static int PositionToIndex(this Vector2Int gridSize, Vector2Int pos) => pos.Y * gridSize.X + pos.X;

    /// <summary>
    /// On a width of 4, index 9 gives X = 9 % 4 = 1 and Y = 9 / 4 = 2. A width of 0 throws a
    /// DivideByZeroException.
    /// </summary>
    public static Vector2Int IndexToPosition(this Vector2Int gridSize, int index) => new(index % gridSize.X, index / gridSize.X);

    /// <summary>A number between X and Y.</summary>
    public static float GetRandom(this Vector2 vector) => Chance.Range(vector.X, vector.Y);

    /// <summary>A whole number from X up to Y, which can come up only if <paramref name="inclusive"/>.</summary>
    public static int GetRandom(this Vector2Int vector, bool inclusive = false) =>
        Chance.Range(vector.X, vector.Y + (inclusive ? 1 : 0));

    /// <summary>
    /// The first dimension becomes X, so a new T[3, 5] gives (3, 5).
    /// </summary>
    public static Vector2Int GetSize<T>(this T[,] array) => new(array.GetLength(0), array.GetLength(1));
}
