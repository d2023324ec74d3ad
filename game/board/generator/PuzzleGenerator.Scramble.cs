namespace Game.Board;

// The scramble makes legal moves only, so every board can be solved: an empty cell walks about at random.
public sealed partial class PuzzleGenerator
{
    /// <summary>The share of the blocks that may still be at home on a scrambled board.</summary>
    const float MostProgress = 0.5f;

    /// <summary>Pieces can wall the empty cells in, and then no number of passes would do.</summary>
    const int MostPasses = 200;

    readonly List<ScrambleStep> _steps = [];

    /// <summary>What the last scramble did, in order. Undoing the steps from last to first solves the board.</summary>
    public IReadOnlyList<ScrambleStep> Steps => _steps;

    /// <summary>Scrambles the grid in place.</summary>
    public PuzzleElementsInfo?[,] Random(PuzzleConfig puzzleConfig, PuzzleElementsInfo?[,] gridPartInfos)
    {
        _steps.Clear();
        if (emptyElementsPuzzle.Count == 0)
            return gridPartInfos;

        List<((int X, int Y), (int X, int Y))> history = [];
        var passes = 0;
        do
            Walk(puzzleConfig, gridPartInfos, history);
        while (!IsScrambled() && ++passes < MostPasses);

        if (!IsScrambled())
            Log.Warning($"Level \"{puzzleConfig.Name}\" resisted {MostPasses} scramble passes; it is played as it stands.");
        if (Player.Level == 0)
            UIGlobal.HistorySteps = history;
        return gridPartInfos;
    }

    /// <summary>The share of the picture's blocks that are at home.</summary>
    public float GetProgressGame() => (float)elementsPuzzle.Count(block => block.IsComplete) / countPuzzleBlocks;

    /// <summary>Whether too many blocks are still at home.</summary>
    public bool IsCompleteMixer() => GetProgressGame() > MostProgress;

    bool IsScrambled() => !IsCompleteMixer() && !IsPictureWhole();

    /// <summary>A picture that has only been shifted as a whole has no block at home, and yet nothing to solve.</summary>
    bool IsPictureWhole() => elementsPuzzle
        .Where(block => block.IsPuzzleBlock)
        .DistinctBy(block => (block.GridX - block.OriginGridX, block.GridY - block.OriginGridY))
        .Count() == 1;

    void Walk(PuzzleConfig level, PuzzleElementsInfo?[,] grid, List<((int X, int Y), (int X, int Y))> history)
    {
        var usesExtraEmpty = level.PuzzleAreaDifficulty.IsUseRandomAdditionalEmptyBlock;
        var walker = emptyElementsPuzzle.RandomFromList();
        for (var step = 0; step < level.PuzzleScrambleDifficulty.ScrambleCount; step++)
        {
            var sides = Sides.Straight.Where(side => CanMove(grid.ValueAt(walker.Cell.Neighbour(side)))).ToList();
            if (sides.Count == 0)
            {
                walker = emptyElementsPuzzle.RandomFromList();
                continue;
            }

            var side = sides.RandomFromList();
            var picked = grid.ValueAt(walker.Cell.Neighbour(side))!;
            history.Add(((walker.GridX, walker.GridY), (picked.GridX, picked.GridY)));
            _steps.Add(picked.IsGrouping ? StepPiece(picked) : StepBlock(picked, side.Opposite()));
        }

        bool CanMove(PuzzleElementsInfo? block) =>
            block is { IsGameBlock: true } && (!block.IsGrouping || block.GroupingBlocks!.IsSuccessStep(grid, usesExtraEmpty));

        ScrambleStep StepBlock(PuzzleElementsInfo block, TypeSide side)
        {
            block.ExchangePlaces(walker, grid);
            return new ScrambleStep(block.GridY, block.GridX, side);
        }

        // A piece goes where it has room first, which need not be towards the walker.
        ScrambleStep StepPiece(PuzzleElementsInfo member)
        {
            member.GroupingBlocks!.SuccessStep(grid, usesExtraEmpty);
            return new ScrambleStep(member.GridY, member.GridX, member.GroupingBlocks.StepSide);
        }
    }
}
