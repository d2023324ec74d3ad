namespace Game.Control;

/// <summary>Reading and rearranging the shared block grid, which is indexed [row, column].</summary>
public static class BlockLines
{
    /// <summary>Every block, empty cells included, in reading order.</summary>
    public static IEnumerable<PuzzleElementsInfo> Blocks(this PuzzleElementsInfo?[,] grid) => grid.OfType<PuzzleElementsInfo>();

    /// <summary>Gives each of <paramref name="blocks"/> the cell that its counterpart in <paramref name="places"/> has now.</summary>
    public static void Rearrange(
        this PuzzleElementsInfo?[,] grid, IEnumerable<PuzzleElementsInfo> blocks, IEnumerable<PuzzleElementsInfo> places)
    {
        var cells = places.Select(place => place.Cell).ToList();
        foreach (var (block, (row, column)) in blocks.Zip(cells))
        {
            (block.GridY, block.GridX) = (row, column);
            grid[row, column] = block;
        }
    }

    /// <summary>Lets a block and an empty cell change places: in the grid at once, and on screen over the given time.</summary>
    public static void SlideInto(
        this PuzzleElementsInfo?[,] grid, PuzzleElementsInfo empty, PuzzleElementsInfo block, float time, Action? onArrival = null)
    {
        var (from, to) = (block.GridPosiiton, empty.GridPosiiton);
        grid.Rearrange([block, empty], [empty, block]);
        block.Move(to, time, onArrival);
        empty.Move(from, time, null);
    }
}
