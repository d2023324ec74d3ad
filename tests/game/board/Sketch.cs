namespace Tessella.Tests;

/// <summary>Draws a grid on one line, with " / " between its rows.</summary>
static class Sketch
{
    /// <summary>Shows "-" for a cell without a symbol, and leaves out the margin that has none.</summary>
    public static string Of<T>(T[,] grid, Func<T, string?> symbol)
    {
        var drawn = grid.ReadingOrder().Where(cell => symbol(grid[cell.Row, cell.Column]) is not null).ToList();
        var (rows, columns) = (Span(drawn.Select(cell => cell.Row)), Span(drawn.Select(cell => cell.Column)));
        return string.Join(" / ", rows.Select(row => string.Join(' ', columns.Select(column => symbol(grid[row, column]) ?? "-"))));
    }

    static IEnumerable<int> Span(IEnumerable<int> values) => Enumerable.Range(values.Min(), values.Max() - values.Min() + 1);
}
