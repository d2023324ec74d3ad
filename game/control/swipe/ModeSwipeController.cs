/*
 * Turns touches or pointer input into attempts to move a block. A press looks for a block along a
 * ray and starts one of two swipe detectors; each later drag position goes through SwipeUpdate
 * until the detector's answer converts to a side. TileTapControlMove then tries that move and
 * calls SwipeEnd, as a release does. The selection, selectCurrentElementsInfo, gates all of this:
 * while it is null, drags are ignored.
 */
using Game.Ads;

namespace Game.Control;

/// <summary>
/// The default control mode: one swipe on a block makes at most one move. This file reads the finger; the others hold the
/// move rules, the moves themselves and the advertisement cells.
/// </summary>
public sealed partial class ModeSwipeController : BoardMode
{
    readonly SwipeSystem swipeSystem = new();
    readonly Game.SwipeSystem.New.SwipeSystem newSwipeSystem = new();

    public ModeSwipeController() =>
        _itemAdsRewardEmptyBlock = new ItemAdsReward(OpenRewardAdsEmptyBlock, OmbrixAdsType.RewardAdditionalEmptyBlock, null);

    /// <summary>
    /// Change it only between swipes: start, update and end read it anew, so a switch midway would
    /// start one detector and reset the other.
    /// </summary>
    public bool isOldController { get; set; }

    public override void Reset()
    {
        base.Reset();
        ForgetAdsCells();
    }

    public override void Updater() => MobileSystem();

    public void MobileSystem()
    {
        if (Input.Touches is not [var touch, ..])
            return;

        switch (touch.Phase)
        {
            case TouchPhase.Began:
                InputRaycast(touch);
                break;
            case TouchPhase.Moved:
                SwipeUpdate(new Vector3(touch.Position, 0));
                break;
            case TouchPhase.Ended:
                SwipeEnd();
                break;
            case TouchPhase.Stationary or TouchPhase.Canceled:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(touch), touch.Phase, null);
        }
    }

    /// <summary>As <see cref="MobileSystem"/>, from the pointer.</summary>
    public void EditorSystem()
    {
        var position = new Vector3(Input.PointerPosition, 0);
        // Separate checks in this order, not a switch, let a press and a release seen in the same
        // frame both take effect.
        if (Input.PointerPressed)
            SwipeStart(position);
        if (Input.PointerHeld)
            SwipeUpdate(position);
        if (Input.PointerReleased)
            SwipeEnd();
    }

    public void SwipeStart(Vector3 position) => InputRaycast(position);

    public void InputRaycast(Touch touch) => InputRaycast(new Vector3(touch.Position, 0));

    public void InputRaycast(Vector3 position)
    {
        AimAt(position.WithoutZ());
        Raycast(position);
    }

    public void Raycast(Vector3 position)
    {
        if (IsBoardCovered || SelectAlongRay() is not { } block)
            return;

        // A locked block only rattles here; there is no return, so the vibration and the detector
        // start still follow.
        if (block.IsNotMoveBlock)
            Rattle(block);
        if (block.TypePuzzleBlock == TypePuzzleBlock.EmptyAdsBlock)
        {
            cachedAdsEmptyBlock = block;
            ProcessAdsBlockLogic();
        }

        VibroManager.Impact(ImpactFeedback.Soft);
        if (isOldController)
            swipeSystem.Start();
        else
            newSwipeSystem.Start(position);
    }

    public void SwipeUpdate(Vector3 position)
    {
        // A move attempt ends by clearing the selection, so the rest of the same drag stops here.
        if (selectCurrentElementsInfo is null)
            return;

        var direction = isOldController ? swipeSystem.Update() : newSwipeSystem.Out(position);
        // With no side yet, the selection stays and the next position is tried.
        if (direction.ToSide() is { } side)
            TileTapControlMove(side);
    }

    /// <summary>
    /// Can run twice in one swipe, after the move attempt and again on release.
    /// </summary>
    public void SwipeEnd()
    {
        selectCurrentElementsInfo = null;
        if (isOldController)
            swipeSystem.Reset();
        else
            newSwipeSystem.Reset();
    }

    protected override void MoveSelected(TypeSide side) => TileTapControlMove(side);

    void Rattle(PuzzleElementsInfo locked)
    {
        locked.AnimationLockedBlock(new Vector3(Chance.Range(-1, 2), 0, Chance.Range(-1, 2)));
        SoundManager.Instance?.SoundWrongSwipe();
        Swipe(TypePuzzleBlock.LockedBlock, locked.Transform.Position);
    }
}
