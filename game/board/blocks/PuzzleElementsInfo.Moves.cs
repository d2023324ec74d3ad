namespace Game.Board;

public sealed partial class PuzzleElementsInfo
{
    /// <summary>A move made frame by frame snaps to its target from this near.</summary>
    const float ArrivalDistance = 0.1f;

    /// <summary>How fast a dragged block closes in on the finger, in shares of the gap a second.</summary>
    const float DragResponse = 30;

    Sequence? sequence;
    CubeAnimation? additionalCubeAnimation;

    /// <summary>The local position of the cell that the block stands on, or is on its way to.</summary>
    public Vector3 GridPosiiton { get; set; }

    /// <summary>Whether a move is under way.</summary>
    public bool IsManualMove { get; set; }

    /// <summary>Makes the slide that is under way end without its callback.</summary>
    public bool IsNotSendComplete { get; set; }

    /// <summary>Slides, with a wobble that outlasts the slide. An empty cell jumps at once and never calls back.</summary>
    public void Move(Vector3 nextPosition, float time, Action? OnComplete)
    {
        FinishTweens();
        GridPosiiton = nextPosition;
        if (TypePuzzleBlock == TypePuzzleBlock.EmptyBlock)
        {
            EndSlide(null);
            return;
        }

        IsManualMove = true;
        sequence = new Sequence(this).Append(Transform.TweenLocalPosition(nextPosition, time).Then(() => EndSlide(OnComplete)));

        // The rig aims in world space, and the board is scaled and shifted.
        var rig = additionalCubeAnimation ?? baseCubeAnimation;
        var travel = (Transform.Parent?.ToWorldPoint(nextPosition) ?? nextPosition) - Transform.Position;
        rig.Animate(sequence, rig.Transform.Position + travel);
    }

    /// <summary>One frame of a move at a steady speed.</summary>
    public void Move(Vector3 nextPosition, float speed, float multiplySpeed, Action? OnComplete)
    {
        FinishTweens();
        if (!IsManualMove)
            return;

        Transform.LocalPosition = Transform.LocalPosition.Towards(nextPosition, Time.Delta * speed * multiplySpeed);
        if (!IsNear(nextPosition))
            return;

        GridPosiiton = nextPosition;
        Arrive(OnComplete);
    }

    /// <summary>One frame of following a finger. The move ends near <paramref name="finalPosition"/>.</summary>
    public void Move(
        bool isDrag, int nextGridX, int nextGridY, Vector3 nextPosition, Vector3 finalPosition,
        Action? OnComplete, Action? OnReturn)
    {
        FinishTweens();
        if (!IsManualMove)
            return;

        GridPosiiton = finalPosition;
        Transform.LocalPosition = Vector3.Lerp(Transform.LocalPosition, nextPosition, Math.Clamp(Time.Delta * DragResponse, 0, 1));
        if (TypePuzzleBlock != TypePuzzleBlock.EmptyBlock && !IsNear(finalPosition))
            return;

        Log.Info("Complete");
        Arrive(OnComplete);
    }

    /// <summary>Wobbles on the spot, towards a point of the world.</summary>
    public void AnimationLockedBlock(Vector3 nextPosition)
    {
        sequence = new Sequence(this);
        baseCubeAnimation.Animate(sequence, nextPosition);
    }

    /// <summary>Puts the block at home, and ends a slide that would carry it away again.</summary>
    public void SetOriginState()
    {
        FinishTweens();
        Transform.LocalPosition = OriginPosiiton;
        (GridX, GridY) = (OriginGridX, OriginGridY);
    }

    /// <summary>Exchanges cells, positions and slots of the grid with another block, at once.</summary>
    public void ExchangePlaces(PuzzleElementsInfo other, PuzzleElementsInfo?[,] grid)
    {
        (GridX, GridY, other.GridX, other.GridY) = (other.GridX, other.GridY, GridX, GridY);
        (Transform.LocalPosition, other.Transform.LocalPosition) = (other.Transform.LocalPosition, Transform.LocalPosition);
        (GridPosiiton, other.GridPosiiton) = (Transform.LocalPosition, other.Transform.LocalPosition);
        (grid[GridY, GridX], grid[other.GridY, other.GridX]) = (this, other);
    }

    /// <summary>Jumps to the end of the slide or wobble that is under way, callback included.</summary>
    public void FinishTweens() => sequence?.Kill(complete: true);

    bool IsNear(Vector3 position) => Vector3.Distance(Transform.LocalPosition, position) <= ArrivalDistance;

    void EndSlide(Action? onComplete)
    {
        var isSilent = IsNotSendComplete;
        IsNotSendComplete = false;
        Arrive(isSilent ? null : onComplete);
    }

    void Arrive(Action? onComplete)
    {
        IsManualMove = false;
        Transform.LocalPosition = GridPosiiton;
        onComplete?.Invoke();
    }
}
