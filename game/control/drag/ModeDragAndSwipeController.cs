namespace Game.Control;

/// <summary>A move counts as soon as the drag has a direction; the blocks then glide there by themselves.</summary>
public sealed class ModeDragAndSwipeController : DragMode
{
    /// <summary>Times the move time, the cells a second at which blocks glide.</summary>
    public float multiplySpeed { get; init; } = 90;

    protected override float PressDistance => float.PositiveInfinity;

    public override void Move(PuzzleElementsInfo emptyBlock, PuzzleElementsInfo[] currentBlocks)
    {
        base.Move(emptyBlock, currentBlocks);
        CellMatrixInit();
    }

    public void DragMove()
    {
        for (var i = 0; i < stackElementsPuzzle.Count; i++)
            stackElementsPuzzle[i].Move(nextPosition[i], timeSwipePuzzleElements, multiplySpeed, CounterComplete);
    }

    protected override void ContinueMove() => DragMove();

    protected override Vector3[] ResolveRelease() => nextPosition;

    /// <summary>The finger has to move on before the next move begins.</summary>
    protected override void OnLineArrived() => dragSystem.Start();
}
