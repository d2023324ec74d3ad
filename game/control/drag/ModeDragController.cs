namespace Game.Control;

/// <summary>The blocks follow the finger. The move counts when they arrive, are let go far enough, or are flicked.</summary>
public sealed class ModeDragController : DragMode
{
    const float CommitShare = 0.4f;
    const float DragRayDistance = 25;

    /// <summary>Where each element of the stack set out from.</summary>
    Vector3[] currentPosition = [];

    /// <summary>The finger's progress: 0 over the touched block's cell, 1 over the next, and below 0 behind its start.</summary>
    float statePosition;

    /// <summary>The finger, in the frame of the blocks.</summary>
    Vector3 point;

    /// <summary>The layers of a collider that lies under the whole board.</summary>
    public LayerMask layerMask { get; init; }

    protected override float PressDistance => 40;

    int TouchedIndex => stackElementsPuzzle.Count - 2;
    Vector3 Heading => nextPosition[0] - currentPosition[0];

    public override void Move(PuzzleElementsInfo emptyBlock, PuzzleElementsInfo[] currentBlocks)
    {
        base.Move(emptyBlock, currentBlocks);
        currentPosition = [.. stackElementsPuzzle.Select(block => block.Transform.LocalPosition)];
        statePosition = 0;
    }

    /// <summary>Draws the line after the finger, each block between its own cell and the next.</summary>
    /// <param name="isInverse">The move runs left or down, against its axis.</param>
    public void DragMove(bool isInverse)
    {
        FollowPointer();
        statePosition = Vector3.Dot(point - currentPosition[TouchedIndex], Vector3.Abs(Heading)) * (isInverse ? -1 : 1);

        // The front block comes last, because its arrival ends the move.
        for (var i = TouchedIndex; i >= 0; i--)
        {
            var goal = Vector3.Lerp(currentPosition[i], nextPosition[i], Math.Clamp(statePosition, 0, 1));
            var place = originElementsInfos[i];
            stackElementsPuzzle[i].Move(
                dragSystem.IsDrag, place.GridX, place.GridY, goal, nextPosition[i], i == 0 ? CompleteManualDrag : null,
                i == 0 ? ReturnManualDrag : null);
        }
    }

    /// <summary>The front block has arrived, and the rest of the line with it.</summary>
    public void CompleteManualDrag()
    {
        CellMatrixInit();
        foreach (var (block, place) in stackElementsPuzzle.Zip(nextPosition))
        {
            block.IsManualMove = false;
            block.Transform.LocalPosition = block.GridPosiiton = place;
        }

        CounterComplete();
    }

    public void ReturnManualDrag() => isMove = false;

    protected override void ContinueMove()
    {
        // A line that was let go is no longer the finger's, though it may still be sliding.
        // The line's own heading counts, not the finger's, so that turning back does not make the blocks jump.
        if (stackElementsPuzzle.Count > 0)
            DragMove(isInverse: Vector3.Sum(Heading) < 0);
    }

    protected override Vector3[] ResolveRelease()
    {
        if (statePosition <= CommitShare && !dragSystem.IsSwipe)
            return currentPosition;

        CellMatrixInit();
        return nextPosition;
    }

    void FollowPointer()
    {
        AimAt(Input.PointerPosition);
        if (CastRay(DragRayDistance, layerMask) is { } ground)
            point = (Selected.Transform.Parent ?? Transform).ToLocalPoint(ground.Point);
    }
}
