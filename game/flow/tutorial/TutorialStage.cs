/*
 * Repeats a demonstration of one move until told to stop. Play stores the two cells and starts
 * Loop; OnUpdate breaks it off when the pointer is pressed and restarts it after the release.
 * StartLoop stops running routines before it starts another, so two loops never move the hand at
 * once. Disable ends the show until the next Play.
 */
using Korvane.Core.Extensions;

namespace Game.Tutorial;

/// <summary>The tutorial's hand: it presses a block, slides to the empty cell and lets go, and waits while the player tries.</summary>
public sealed class TutorialStage : Component
{
    const int PressFrames = 30;

    static readonly int Press = StateAnimator.StateId("Press");
    static readonly int Stop = StateAnimator.StateId("UnPress");

    Transform? _startTransform;
    Transform? _secondTransform;
    /// <summary>
    /// Set by Disable and cleared by Play; while it is true, pointer input cannot restart the hand.
    /// </summary>
    bool _isCompleted;
    Tween? _tween;
    /// <summary>
    /// True from Play until the next press. If a finger is already down when Play is called, its
    /// release is ignored and the first delay runs undisturbed.
    /// </summary>
    bool _nextTurn;

    public required SceneObject _canvas { get; init; }
    public required StateAnimator _animator { get; init; }
    public float _timeBeforeAnimation { get; init; } = 0.5f;
    public required UiRect _objectToMove { get; init; }

    /// <summary>From the start of the hand's move until it lets go.</summary>
    public float _waitTime { get; init; } = 0.5f;
    public float _moveTime { get; init; } = 1;
    public float _timeBetweenAnimations { get; init; } = 0.75f;
    public float _delayAfterClick { get; init; } = 1;

    public void Play(Transform start, Transform second)
    {
        (_nextTurn, _isCompleted) = (true, false);
        // Stopping the routine would not stop the tween that it started, so the tween is ended
        // separately.
        _tween?.Kill();
        (_startTransform, _secondTransform) = (start, second);
        StartLoop(_timeBeforeAnimation);
    }

    public void Disable()
    {
        _tween?.Kill();
        Hide();
        _isCompleted = true;
    }

    public void Hide()
    {
        StopRoutines();
        _animator.Play(Stop);
    }

    public void Show() => StartLoop(_delayAfterClick);

    public Vector3 GetPositionOnScreen(Transform target) => target.GetPositionOnScreen(_canvas);

    protected override void OnCreated() => _objectToMove.Object.Active = false;

    protected override void OnUpdate()
    {
        if (_isCompleted)
            return;

        if (Input.PointerPressed)
        {
            _nextTurn = false;
            Hide();
        }

        // Tested after the press, so a press and release within one frame still restart the loop.
        if (Input.PointerReleased && !_nextTurn)
            Show();
    }

    void StartLoop(float delay)
    {
        StopRoutines();

        // A tap on the loading screen comes before there is a move to show.
        if (_startTransform is { } start && _secondTransform is { } second)
            Run(Loop(start, second, delay));
    }

    IEnumerator<Wait> Loop(Transform start, Transform second, float delay)
    {
        if (delay != 0)
            yield return Wait.Seconds(delay);

        while (true)
        {
            // Positions are read again in each round, so the hand follows cells that have moved on
            // the screen.
            _objectToMove.AnchoredPosition = GetPositionOnScreen(start).WithoutZ();
            _objectToMove.Object.Active = true;
            _animator.Play(Press);
            // Counted in frames, not seconds: 30 frames last half a second at 60 frames a second.
            for (var frame = 0; frame < PressFrames; frame++)
                yield return Wait.EndOfFrame;

            // The tween runs beside the waits below. By default a round goes on for 0.5 + 0.75 =
            // 1.25 seconds after the move starts, which leaves room for the 1-second move; a
            // _moveTime above that sum would still be running when the next round puts the hand
            // back.
            _tween = _objectToMove.TweenAnchoredPosition(GetPositionOnScreen(second).WithoutZ(), _moveTime);
            yield return Wait.Seconds(_waitTime);
            _animator.Play(Stop);
            yield return Wait.Seconds(_timeBetweenAnimations);
        }
    }
}
