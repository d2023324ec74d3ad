namespace Game.Board;

/// <summary>Grids are indexed [row, column], with row 0 at the top.</summary>
public static class Grids
{
    /// <summary>Every cell, row by row from the top and each row from the left.</summary>
    public static IEnumerable<(int Row, int Column)> ReadingOrder<T>(this T[,] grid)
    {
        for (var row = 0; row < grid.GetLength(0); row++)
        {
            for (var column = 0; column < grid.GetLength(1); column++)
                yield return (row, column);
        }
    }

    public static bool HasCell<T>(this T[,] grid, (int Row, int Column) cell) =>
        cell.Row >= 0 && cell.Row < grid.GetLength(0) && cell.Column >= 0 && cell.Column < grid.GetLength(1);

    /// <summary>What the cell holds; nothing, for a cell beyond the grid.</summary>
    public static T? ValueAt<T>(this T[,] grid, (int Row, int Column) cell) =>
        grid.HasCell(cell) ? grid[cell.Row, cell.Column] : default;

    /// <summary>The middle of a cell. Cells are one unit wide, the grid is centred, and row 0 is farthest away.</summary>
    public static Vector3 CentreOf(int row, int column, float width, float height) =>
        new(column + 0.5f - width / 2, 0, height / 2 - row - 0.5f);
}
