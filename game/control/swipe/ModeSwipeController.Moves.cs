namespace Game.Control;

// Carrying out a move that the rules allow, and telling when the picture is whole.
public sealed partial class ModeSwipeController
{
    static readonly int[] Shifts = [-1, 0, 1];

    /// <summary>The blocks of the last move.</summary>
    readonly List<PuzzleElementsInfo> cachedMovedBlocks = [];

    public override bool IsComplete() => countPuzzleElements > 0 && PictureDone();

    public override bool IsPreComplete() => false;

    /// <summary>The picture is whole at home, or anywhere within one cell of it.</summary>
    public bool PictureDone() => Shifts.Any(dy => Shifts.Any(dx => CountHomeIfShifted(dx, dy) == countPuzzleElements));

    /// <summary>Moves a line, given front first, up by one place; the empty cell goes to its rear.</summary>
    public void Move(PuzzleElementsInfo emptyBlock, PuzzleElementsInfo[] currentBlocks)
    {
        PuzzleElementsInfo[] before = [emptyBlock, .. currentBlocks];
        PuzzleElementsInfo[] after = [.. currentBlocks, emptyBlock];
        var places = Array.ConvertAll(before, block => (Local: block.GridPosiiton, World: block.Transform.Position));

        puzzleElementsInfos.Rearrange(after, before);
        foreach (var (block, place) in after.Zip(places))
        {
            if (block == selectCurrentElementsInfo)
                Swipe(block.TypePuzzleBlock, place.World);
            block.Move(place.Local, timeSwipePuzzleElements, CompleteIfSolved);
        }

        if (IsComplete())
            PreComplete();
    }

    /// <summary>Moves one block without announcing it.</summary>
    public void Move(PuzzleElementsInfo emptyBlock, PuzzleElementsInfo currentBlock) =>
        puzzleElementsInfos.SlideInto(emptyBlock, currentBlock, timeSwipePuzzleElements, CompleteIfSolved);

    void MoveLines()
    {
        // Only the latest move may complete the level, or it would end before its last block has arrived.
        foreach (var block in cachedMovedBlocks.Where(block => block.IsManualMove))
            block.IsNotSendComplete = true;
        cachedMovedBlocks.Clear();

        foreach (var (target, line) in selectGroups)
        {
            cachedMovedBlocks.AddRange(line);
            Move(target, line.ToArray());
        }
    }

    int CountHomeIfShifted(int dx, int dy) => puzzleElementsInfos.Blocks()
        .Count(block => block.IsPuzzleBlock && block.GridX + dx == block.OriginGridX && block.GridY + dy == block.OriginGridY);
}
