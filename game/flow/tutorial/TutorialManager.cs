/*
 * Runs the hint on the first level. PuzzleController calls StartTutorial, Init waits for the grid
 * and the scramble's history, and PlayHistoryStep gives TutorialStage the two cells to point at. A
 * swipe ends it through CompleteTutorial, which also records that it is done; a level that ends
 * without one just dismisses it.
 */
namespace Game.Tutorial;

/// <summary>On the first level, shows the move that undoes the end of the scramble, until the player has swiped once.</summary>
public sealed class TutorialManager : Component
{
    const float TextFadeSeconds = 0.5f;

    PuzzleController? _puzzleController;
    List<PuzzleElementsInfo> _cells = [];
    List<((int X, int Y) From, (int X, int Y) To)> _history = [];
    int _indexStep;

    public static TutorialManager? Instance { get; private set; }

    public required TutorialStage _tutorialStage { get; init; }
    public required Label _text { get; init; }

    static bool IsDue => !Player.TutorialCompleted && Player.Level == UIGlobal.TUTORIAL_LEVEL;

    public void StartTutorial(PuzzleController controller)
    {
        if (!Object.IsLive)
            return;

        // PuzzleController calls on any level while the tutorial is not completed, so a later
        // level can arrive here and must be turned away.
        if (!IsDue)
        {
            Dismiss();
            return;
        }

        _text.FadeTo(1, TextFadeSeconds);
        _tutorialStage.Enabled = true;
        _indexStep = 0;
        _puzzleController = controller;
        // An Init from an earlier start may still be waiting; left alone, it would play the hint a
        // second time.
        StopRoutines();
        Run(Init());
    }

    public void PlayNextStep()
    {
        if (!Player.TutorialCompleted)
            CompleteTutorial();
    }

    public void CompleteTutorial()
    {
        Dismiss();
        Player.CompleteTutorial();
    }

    public void PlayHistoryStep(int index)
    {
        // Shows nothing if the index lies past the history, as 0 does when it is empty, or if Fit
        // returns null because the board no longer matches the move.
        if (index < _history.Count && ScrambleHistory.Fit(_cells, _history[index]) is var (block, empty))
            _tutorialStage.Play(block.Transform, empty.Transform);
    }

    protected override void OnCreated()
    {
        Instance = this;
        if (!IsDue)
            Object.Active = false;
    }

    protected override void OnEnabled()
    {
        ModeController.OnSwipe += PlayNextStep;

        // A drag or a skip ends the level without a swipe.
        PuzzleController.OnPuzzleComplete += Dismiss;
    }

    protected override void OnDisabled()
    {
        ModeController.OnSwipe -= PlayNextStep;
        PuzzleController.OnPuzzleComplete -= Dismiss;
    }

    IEnumerator<Wait> Init()
    {
        // Neither the grid nor the history need exist when StartTutorial is called, so both are
        // polled once a frame.
        while (_puzzleController?.TutorialCells is null || UIGlobal.HistorySteps is null)
            yield return Wait.NextFrame;

        _cells = ScrambleHistory.PlainCells(_puzzleController.TutorialCells);
        // The copy runs backwards: moves A, B, C become C, B, A, so index 0 undoes C.
        _history = ScrambleHistory.WayBack() ?? [];
        PlayHistoryStep(_indexStep);
    }

    /// <summary>Takes the hand and the text away. A restart of the first level brings them back.</summary>
    void Dismiss()
    {
        // Also ends an Init that is still waiting, which would otherwise bring the hand back after
        // the dismissal.
        StopRoutines();
        _text.FadeTo(0, TextFadeSeconds);
        _tutorialStage.Disable();
        _tutorialStage.Enabled = false;
    }
}
