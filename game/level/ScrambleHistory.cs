namespace Game.Level;

/// <summary>Reads the tutorial level's scramble backwards, for those who show the way home.</summary>
public static class ScrambleHistory
{
    /// <summary>A copy of the recorded moves, last first: where a block stands, and the empty cell it goes back to.</summary>
    public static List<((int X, int Y) From, (int X, int Y) To)>? WayBack() =>
        UIGlobal.HistorySteps is { } history ? [.. Enumerable.Reverse(history)] : null;

    /// <summary>The only kinds that a recorded move can be undone with.</summary>
    public static List<PuzzleElementsInfo> PlainCells(PuzzleElementsInfo?[,] grid) =>
        [.. grid.Blocks().Where(block => block.TypePuzzleBlock is TypePuzzleBlock.EmptyBlock or TypePuzzleBlock.OneBlock)];

    /// <summary>The block and the empty cell of a move, or nothing if the move does not fit the board as it stands.</summary>
    public static (PuzzleElementsInfo Block, PuzzleElementsInfo Empty)? Fit(
        List<PuzzleElementsInfo> cells, ((int X, int Y) From, (int X, int Y) To) move)
    {
        var block = cells.Find(cell => (cell.GridX, cell.GridY) == move.From && cell.TypePuzzleBlock == TypePuzzleBlock.OneBlock);
        var empty = cells.Find(cell => (cell.GridX, cell.GridY) == move.To && cell.TypePuzzleBlock == TypePuzzleBlock.EmptyBlock);
        return block is null || empty is null ? null : (block, empty);
    }
}
