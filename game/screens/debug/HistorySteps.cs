/*
 * Replays the moves from ScrambleHistory.WayBack on the tutorial board. ShowHistorySteps resets
 * the state and starts move 0. PlayHistoryStep slides one block and runs a routine that waits for
 * it and then plays the next move, until the list ends or a move does not fit.
 */
namespace UI.GameUIAdditional;

/// <summary>Lets a tester watch the tutorial level's scramble being undone, move by move.</summary>
public sealed class HistorySteps : Component
{
    PuzzleController? _puzzleController;
    PuzzleElementsInfo?[,]? _board;
    List<PuzzleElementsInfo> _cells = [];
    List<((int X, int Y) From, (int X, int Y) To)> _history = [];
    int _indexStep;

    public float _animationStepTime { get; init; } = 0.25f;

    /// <summary>After a restart the same blocks stand on another board.</summary>
    bool IsOnItsBoard => _board is not null && _board == _puzzleController?.TutorialCells;

    public void ShowHistorySteps()
    {
        // A replay still running would go on advancing _indexStep beside the new one.
        StopRoutines();
        _indexStep = 0;
        _board = _puzzleController?.TutorialCells;
        _cells = _board is null ? [] : ScrambleHistory.PlainCells(_board);
        if (ScrambleHistory.WayBack() is not { } history)
        {
            Log.Error("History is null");
            return;
        }

        _history = history;
        PlayHistoryStep(0);
    }

    public void PlayHistoryStep(int index)
    {
        // The index passed in must equal _indexStep, since the end is tested on the field but the
        // move is looked up by the argument. With 3 moves, the call with index 3 ends the replay.
        if (_indexStep >= _history.Count)
            return;

        if (!IsOnItsBoard || ScrambleHistory.Fit(_cells, _history[index]) is not var (block, empty))
        {
            Log.Warning($"The replay stops: move {index + 1} of {_history.Count} does not fit the board.");
            return;
        }

        _board!.SlideInto(empty, block, _animationStepTime);
        Run(PlayNextWhenArrived());
    }

    protected override void OnCreated() => _puzzleController = Scenes.FindAll<PuzzleController>().FirstOrDefault();

    IEnumerator<Wait> PlayNextWhenArrived()
    {
        yield return Wait.Seconds(_animationStepTime);
        PlayHistoryStep(++_indexStep);
    }
}
