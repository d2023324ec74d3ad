namespace Game.Control;

/// <summary>What every control mode keeps: the board, its reach, and the block under the finger.</summary>
public abstract class BoardMode : ModeController
{
    /// <summary>While off, no block ever moves.</summary>
    public bool isMultiSwipe { get; set; }

    /// <summary>The longest line that can move, the empty cell at its head included.</summary>
    public int countMaxSwipeBlock { get; set; } = 2;

    public int x => Selected.GridX;
    public int y => Selected.GridY;

    protected PuzzleElementsInfo?[,] puzzleElementsInfos { get; private set; } = new PuzzleElementsInfo?[0, 0];
    protected float timeSwipePuzzleElements { get; private set; }

    /// <summary>How many blocks make the picture; 0 while the mode is disarmed.</summary>
    protected int countPuzzleElements { get; private set; }

    protected PuzzleElementsInfo? selectCurrentElementsInfo { get; set; }
    protected Camera? cam { get; private set; }
    protected Ray ray { get; private set; }
    protected RayHit? hit { get; private set; }

    protected PuzzleElementsInfo Selected =>
        selectCurrentElementsInfo ?? throw new InvalidOperationException("No block is selected.");

    /// <summary>The rate-us panel lies over the board, and a press on it is not meant for the blocks.</summary>
    protected static bool IsBoardCovered => Preloader.GameUIManager.IsRateUsScreenOpened();

    public void Init(PuzzleElementsInfo?[,] puzzleElementsInfos, float timeSwipePuzzleElements, int countPuzzleElements)
    {
        this.puzzleElementsInfos = puzzleElementsInfos;
        this.timeSwipePuzzleElements = timeSwipePuzzleElements;
        this.countPuzzleElements = countPuzzleElements;
    }

    public override void Reset()
    {
        selectCurrentElementsInfo = null;
        countPuzzleElements = 0;
    }

    public bool CellsOnNumberPositions() => puzzleElementsInfos.Blocks().Count(block => block.IsComplete) == countPuzzleElements;

    public void LeftTileTapPuzzleElements() => MoveSelected(TypeSide.Left);

    public void RightTileTapPuzzleElements() => MoveSelected(TypeSide.Right);

    public void UpperTileTapPuzzleElements() => MoveSelected(TypeSide.Upper);

    public void DownTileTapPuzzleElements() => MoveSelected(TypeSide.Down);

    protected override void OnCreated() => cam = Camera.Main;

    /// <summary>Acts on a direction that the player has given to the selected block.</summary>
    protected abstract void MoveSelected(TypeSide side);

    protected void CompleteIfSolved()
    {
        if (IsComplete())
            Complete();
    }

    protected void AimAt(Vector2 pixel) =>
        ray = (cam ??= Camera.Main ?? throw new InvalidOperationException("No camera looks at the board.")).ScreenToRay(pixel);

    protected RayHit? CastRay(float distance = float.PositiveInfinity, LayerMask? layers = null) =>
        hit = BoxCollider.Cast(ray, distance, layers);

    /// <summary>Selects the block that the ray hits. Any other collider clears the selection, and a miss leaves it alone.</summary>
    protected PuzzleElementsInfo? SelectAlongRay(float distance = float.PositiveInfinity) =>
        CastRay(distance) is { } found ? selectCurrentElementsInfo = found.Collider.Object.Find<PuzzleElementsInfo>() : null;

    /// <summary>
    /// Walks from a cell towards a side, within reach, up to a gap in the board, an empty cell or a block that cannot be pushed.
    /// Answers the cells passed, rear first, and the empty cell if that is what ended the walk.
    /// </summary>
    protected (List<PuzzleElementsInfo> Passed, PuzzleElementsInfo? Target) Scan(
        (int Row, int Column) cell, TypeSide side, Predicate<PuzzleElementsInfo> canPush)
    {
        List<PuzzleElementsInfo> passed = [];
        while (passed.Count < countMaxSwipeBlock && puzzleElementsInfos.ValueAt(cell) is { } block)
        {
            // The grid's first row and column are out of play.
            if (block.TypePuzzleBlock == TypePuzzleBlock.EmptyBlock)
                return (passed, (side is TypeSide.Left or TypeSide.Right ? cell.Column : cell.Row) >= 1 ? block : null);
            if (!canPush(block))
                break;

            passed.Add(block);
            cell = cell.Neighbour(side);
        }

        return (passed, null);
    }
}
