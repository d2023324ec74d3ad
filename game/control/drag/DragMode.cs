namespace Game.Control;

/// <summary>
/// The body of the two modes in which the player holds a block and drags its line towards an empty cell. They know only
/// plain moves: pieces, locked blocks and closed cells all move like single picture blocks.
/// </summary>
public abstract class DragMode : BoardMode
{
    protected DragSystem dragSystem { get; } = new();
    protected bool isMove { get; set; }

    /// <summary>The line before its move: the empty cell, then the blocks from the front to the touched one.</summary>
    protected List<PuzzleElementsInfo> originElementsInfos { get; } = [];

    /// <summary>The line after its move: the blocks, then the empty cell.</summary>
    protected List<PuzzleElementsInfo> stackElementsPuzzle { get; } = [];

    /// <summary>Where each element of the stack is going.</summary>
    protected Vector3[] nextPosition { get; private set; } = [];

    /// <summary>How far from the camera a press finds a block.</summary>
    protected abstract float PressDistance { get; }

    bool IsLineUnderWay => stackElementsPuzzle.Exists(static block => block.IsManualMove);

    public override void Reset()
    {
        base.Reset();
        isMove = false;
        stackElementsPuzzle.ForEach(static block => block.IsManualMove = false);
        ForgetDrag();
    }

    public override void Updater()
    {
        if (Input.PointerReleased)
        {
            LetGo();
            return;
        }

        if (Input.PointerPressed)
            InputRaycast();
        if (Input.PointerHeld && selectCurrentElementsInfo is not null && dragSystem.Update().ToSide() is { } side)
            MoveSelected(side);
    }

    public override bool IsComplete() => countPuzzleElements > 0 && CellsOnNumberPositions();

    public override bool IsPreComplete() => throw new NotImplementedException();

    public void InputRaycast()
    {
        // The last release is missed if input was locked at the time.
        LetGo();
        if (IsBoardCovered)
            return;

        AimAt(Input.PointerPosition);
        if (SelectAlongRay(PressDistance) is not null)
            dragSystem.Start();
    }

    /// <summary>Begins to move a line, given front first, into an empty cell.</summary>
    public virtual void Move(PuzzleElementsInfo emptyBlock, PuzzleElementsInfo[] currentBlocks)
    {
        // The end of an earlier slide would otherwise pass for the arrival of this one.
        foreach (var block in currentBlocks)
            block.FinishTweens();

        ForgetLine();
        isMove = true;
        originElementsInfos.AddRange([emptyBlock, .. currentBlocks]);
        stackElementsPuzzle.AddRange([.. currentBlocks, emptyBlock]);
        nextPosition = [.. originElementsInfos.Select(block => block.GridPosiiton)];
        stackElementsPuzzle.ForEach(static block => block.IsManualMove = true);
    }

    /// <summary>Enters the move into the grid.</summary>
    public void CellMatrixInit() => puzzleElementsInfos.Rearrange(stackElementsPuzzle, originElementsInfos);

    /// <summary>Ends the move once the whole line has arrived.</summary>
    public void CounterComplete()
    {
        if (!isMove || IsLineUnderWay)
            return;

        isMove = false;
        OnLineArrived();
        CompleteIfSolved();
    }

    protected override void MoveSelected(TypeSide side)
    {
        if (isMove)
            ContinueMove();
        else if (isMultiSwipe && Scan(Selected.Cell, side, static _ => true) is ({ Count: > 0 } passed, { } target))
            Move(target, [.. Enumerable.Reverse(passed)]);
    }

    /// <summary>One frame of a move, while the pointer is held and has a direction.</summary>
    protected abstract void ContinueMove();

    /// <summary>Settles a move that the player has let go of, and answers where each element of the stack ends up.</summary>
    protected abstract Vector3[] ResolveRelease();

    protected virtual void OnLineArrived()
    {
    }

    void LetGo()
    {
        if (IsLineUnderWay)
        {
            foreach (var (block, place) in stackElementsPuzzle.Zip(ResolveRelease()))
                block.Move(place, timeSwipePuzzleElements, CounterComplete);
        }

        ForgetDrag();
    }

    void ForgetDrag()
    {
        selectCurrentElementsInfo = null;
        dragSystem.Reset();
        ForgetLine();
    }

    void ForgetLine()
    {
        originElementsInfos.Clear();
        stackElementsPuzzle.Clear();
        nextPosition = [];
    }
}
