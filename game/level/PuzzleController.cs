using Game.Tutorial;

namespace Game.Level;

/// <summary>Owns the level once it is built: drives the control mode, ends the level, and clears the board for the next.</summary>
public sealed class PuzzleController : Component
{
    const float SkipSeconds = 0.2f;
    const int FadeOutFrames = 10;

    /// <summary>The blocks that make the picture.</summary>
    readonly List<PuzzleElementsInfo> elementsPuzzle = [];

    TypeModeTouchController typeModeTouchController;

    /// <summary>None before the first level, and while the blocks are back in their pool.</summary>
    PuzzleElementsInfo?[,]? puzzleElementsInfos;

    bool isLockTouch;
    bool isComplete;
    bool isSkipped;

    /// <summary>The level is solved or skipped, and its blocks have begun to fade.</summary>
    public static event Action? OnPuzzleComplete;

    public enum TypeModeTouchController
    {
        Swipe,
        DragAndSwipe,
        Drag,
    }

    public float timeMovePuzzleElements { get; init; } = 0.15f;
    public required ModeSwipeController modeSwipeController { get; init; }
    public required ModeDragController modeDragController { get; init; }
    public required ModeDragAndSwipeController modeDragAndSwipeController { get; init; }

    /// <summary>The block grid of the running level, if there is one.</summary>
    public PuzzleElementsInfo?[,]? TutorialCells => puzzleElementsInfos;

    /// <summary>Whether a touch reaches the board now.</summary>
    public bool TakesInput => puzzleElementsInfos is not null && !isLockTouch && !isComplete && !isSkipped;

    List<BoardMode> Modes => [modeSwipeController, modeDragController, modeDragAndSwipeController];
    List<PuzzleElementsInfo> Blocks => [.. puzzleElementsInfos?.Blocks() ?? []];

    ModeController ActiveMode => typeModeTouchController switch
    {
        TypeModeTouchController.Swipe => modeSwipeController,
        TypeModeTouchController.DragAndSwipe => modeDragAndSwipeController,
        TypeModeTouchController.Drag => modeDragController,
        _ => throw new ArgumentOutOfRangeException(nameof(typeModeTouchController), typeModeTouchController, null),
    };

    public void Init(PuzzleElementsInfo?[,] grid)
    {
        puzzleElementsInfos = grid;
        elementsPuzzle.Clear();
        elementsPuzzle.AddRange(Blocks.Where(block => block.IsPuzzleBlock));
        Modes.ForEach(mode => mode.Init(grid, timeMovePuzzleElements, elementsPuzzle.Count));
        Blocks.ForEach(block => block.Object.Get<PuzzleElementsAnimation>().Show());

        if (!Player.TutorialCompleted)
            Run(StartTutorial());
    }

    public void UpdateSession() => isLockTouch = isComplete = false;

    public void PreComplete() => isLockTouch = true;

    public void InputLock(bool state) => isLockTouch = state;

    public void Complete()
    {
        if (isComplete)
            return;

        isComplete = true;
        Run(EndLevel());
    }

    /// <summary>Puts every block home, whatever it is doing, and ends the level a moment later.</summary>
    public void SkipGamePlay()
    {
        if (puzzleElementsInfos is not { } grid || isComplete)
            return;

        isSkipped = true;
        Modes.ForEach(mode => mode.Reset());
        foreach (var block in Blocks)
        {
            block.SetOriginState();
            block.GridPosiiton = block.OriginPosiiton;
            grid[block.GridY, block.GridX] = block;
        }

        Run(CompleteAfter(SkipSeconds));
    }

    /// <summary>Returns the blocks to their pool, once, and calls off whatever their level still had coming.</summary>
    public void Reset()
    {
        if (puzzleElementsInfos is null)
            return;

        StopRoutines();
        Modes.ForEach(mode => mode.Reset());
        Blocks.ForEach(block => block.Release());
        puzzleElementsInfos = null;
        elementsPuzzle.Clear();
        isSkipped = false;
    }

    /// <summary>Switches off the blocks that the victory picture has covered, but never those of a level begun since.</summary>
    public void DisableElementsPuzzle()
    {
        if (isComplete)
            elementsPuzzle.ForEach(block => block.Object.Active = false);
    }

    protected override void OnCreated() => typeModeTouchController = Settings.ModeTouch;

    protected override void OnEnabled()
    {
        UIEvents.MenuOpened += Reset;
        UIEvents.PlayButtonPressed += UpdateSession;
        ModeController.OnComplete += Complete;
        ModeController.OnPreComplete += PreComplete;
        UIEvents.CompleteFadeVictoryAnimation += DisableElementsPuzzle;
        UIEvents.SkipButtonPressed += SkipGamePlay;
        UIEvents.InputLock += InputLock;
    }

    protected override void OnDisabled()
    {
        UIEvents.MenuOpened -= Reset;
        UIEvents.PlayButtonPressed -= UpdateSession;
        ModeController.OnComplete -= Complete;
        ModeController.OnPreComplete -= PreComplete;
        UIEvents.CompleteFadeVictoryAnimation -= DisableElementsPuzzle;
        UIEvents.SkipButtonPressed -= SkipGamePlay;
        UIEvents.InputLock -= InputLock;
    }

    protected override void OnUpdate()
    {
        if (TakesInput)
            ActiveMode.Updater();
    }

    static void FadeOut(PuzzleElementsInfo block)
    {
        var fades = block.Object.Get<PuzzleElementsAnimation>();
        if (block.TypePuzzleBlock == TypePuzzleBlock.AdditionalBlock)
            fades.HideStone();
        else if (block.TypePuzzleBlock == TypePuzzleBlock.EmptyAdsBlock)
            fades.HideAds();
        else
            fades.Hide();

        if (block.TypePuzzleBlock == TypePuzzleBlock.LockedBlock)
            fades.HideLockedBlock();
    }

    IEnumerator<Wait> StartTutorial()
    {
        do
        {
            yield return Wait.NextFrame;
        }
        while (TutorialManager.Instance is not { Exists: true });
        TutorialManager.Instance.StartTutorial(this);
    }

    IEnumerator<Wait> CompleteAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Complete();
    }

    IEnumerator<Wait> EndLevel()
    {
        // A panel that is still up would not start over, and nothing would lead on to the next level.
        while (Scenes.Find(GameScenes.EndLevel) is not null || Scenes.Find(GameScenes.VictoryScreen) is not null)
            yield return Wait.NextFrame;

        Preloader.GameUIManager.ShowUiPanel(GameScenes.EndLevel, true);
        Blocks.ForEach(FadeOut);
        for (var frame = 0; frame < FadeOutFrames; frame++)
            yield return Wait.EndOfFrame;
        OnPuzzleComplete?.Invoke();
    }
}
