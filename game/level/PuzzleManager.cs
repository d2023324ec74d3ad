/*
 * Turns the player's current level into a board. Launch starts LoadAndBuild, which awaits the
 * level's config and passes it to Build. Build clears the old level, lays out a new grid, raises
 * floor and walls through BuildZone, then creates the blocks through BuildBlocks and hands them to
 * PuzzleController. Both stages record their objects in GeneralMatrix, which has to be replaced
 * before they run. A later change of the grid refreshes the walls alone.
 */
using UI.GameUIAdditional;

namespace Game.Level;

/// <summary>Builds the current level whenever it is asked for. It sits on the board's root, whose scale is the board's.</summary>
public sealed class PuzzleManager : Component
{
    /// <summary>The victory picture's scale is 1 for this many cells.</summary>
    const float CellsPerPictureUnit = 10;

    /// <summary>
    /// This and the component fields below are filled in OnCreated and must not be used before it.
    /// </summary>
    PuzzleGridData puzzleGridData = null!;
    PuzzleGenerator puzzleGenerator = null!;
    PuzzleController puzzleController = null!;
    PuzzleGenerateAnimation puzzleGenerateAnimation = null!;
    Area zoneArea = null!;
    /// <summary>
    /// The number of the newest launch. If launches 1 and 2 overlap, the config loaded for 1 finds
    /// 2 here and is dropped, whichever arrives first.
    /// </summary>
    int latestLaunch;

    public static PuzzleManager Instance { get; private set; } = null!;

    /// <summary>While on, boards are left unscrambled.</summary>
    public static bool isOnTest { get; set; }

    public required Area _generationDisabledBordersArea { get; init; }

    /// <summary>What was put on each [row, column] when the level was built: the floor or wall, then the block.</summary>
    public List<PuzzleCellMatrix>[,] GeneralMatrix { get; set; } = new List<PuzzleCellMatrix>[0, 0];

    static LevelsCollection Levels => Preloader.GameCollections.LevelsCollection;

    public void Launch() => LoadAndBuild(++latestLaunch).LogFailure();

    /// <summary>Rebuilds the walls after the layout has changed in play.</summary>
    public void UpdateEnvironment() => zoneArea.UpdateGridEnvironment(GetGridValues(puzzleGridData.GridData), out _);

    /// <summary>The kind of each cell of a layout.</summary>
    public int[,] GetGridValues(LayoutCell[,] grid)
    {
        var kinds = new int[grid.GetLength(0), grid.GetLength(1)];
        foreach (var (row, column) in grid.ReadingOrder())
            kinds[row, column] = (int)grid[row, column].Kind;
        return kinds;
    }

    /// <summary>
    /// Called once for the zone and once for the blocks; cells may not be larger than
    /// GeneralMatrix, or the index runs out of range.
    /// </summary>
    public void InitGeneralMatrixObjects(PuzzleCellMatrix?[,] cells)
    {
        foreach (var (row, column) in cells.ReadingOrder())
        {
            // A new matrix holds null in each slot. The first pass creates the lists and the
            // second adds to them, which keeps the floor or wall ahead of the block.
            var standing = GeneralMatrix[row, column] ??= [];
            if (cells[row, column] is { Exists: true } cell)
                standing.Add(cell);
        }
    }

    protected override void OnCreated()
    {
        Instance = this;
        puzzleGridData = Object.Get<PuzzleGridData>();
        puzzleGenerator = Object.Get<PuzzleGenerator>();
        puzzleController = Object.Get<PuzzleController>();
        puzzleGenerateAnimation = Object.Get<PuzzleGenerateAnimation>();
        zoneArea = _generationDisabledBordersArea;
    }

    protected override void OnEnabled()
    {
        UIEvents.PlayButtonPressed += Launch;
        PuzzleGridData.OnUpdatedGrid += UpdateEnvironment;
    }

    protected override void OnDisabled()
    {
        UIEvents.PlayButtonPressed -= Launch;
        PuzzleGridData.OnUpdatedGrid -= UpdateEnvironment;
    }

    protected override void OnQuit()
    {
        Levels.Reset();
        Levels.BackgroundCollection.Reset();
    }

    static ColorCollection.AdditionalColorWithoutImage PaintOf(BackgroundCollection themes) => new()
    {
        BaseColor = themes.GetColorToPaintPictureBackground(),
        BaseColorSide = themes.GetColorToPaintPictureCellBorder(),
        TetrisColor = themes.GetColorToPaintTetrisBlock(),
        TetrisColorSide = themes.GetColorToPaintTetrisSide(),
    };

    async Task LoadAndBuild(int launch)
    {
        // Covers the banner, the loading and the building, so a failure in any of them is reported
        // to the preloader.
        try
        {
            OmbrixAdsManager.ShowBanner();
            var config = await Levels.GetLevel(Player.Level).For(this);

            // Another launch may have been asked for while this one was loading.
            if (launch == latestLaunch)
                Build(config);
        }
        catch (Exception error)
        {
            Preloader.ReportFailure(error);
        }
    }

    void Build(PuzzleConfig config)
    {
        var difficulty = config.PuzzleAreaDifficulty;
        // A CountRow of 5 and a CountColumn of 8 give 0.5 and 0.8, so the picture's scale becomes
        // (0.5, 1, 0.8).
        var size = new Vector2(difficulty.CountRow, difficulty.CountColumn) / CellsPerPictureUnit;
        UIGlobal.FinalTextureScale = new Vector3(size.X, 1, size.Y);
        Transform.LocalScale = new Vector3(difficulty.PlatformScale);

        // Has to come before new blocks are made: it returns the old ones to their pool and stops
        // the old level's routines. Before the first level it does nothing.
        puzzleController.Reset();
        var layout = puzzleGridData.NewGrid(config);
        // Sized from the new layout and empty, so nothing recorded for the previous level remains.
        GeneralMatrix = new List<PuzzleCellMatrix>[layout.GetLength(0), layout.GetLength(1)];
        // Must precede BuildBlocks, because the order of the two calls is the order within each
        // list of GeneralMatrix.
        BuildZone(config);
        puzzleController.Init(BuildBlocks(config));

        if (!DebugButtons.IsDebugOpened)
            puzzleGenerateAnimation.Play();
        // Raised last, so listeners find the grid, the matrix and the controller ready.
        UIEvents.InvokeLevelInitialised();
    }

    void BuildZone(PuzzleConfig config)
    {
        zoneArea.OffsetField(config.PuzzleAreaDifficulty.PlatformOffset);
        zoneArea.Generate();
        zoneArea.InitArea(GetGridValues(puzzleGridData.GridData), config, out var cells);
        InitGeneralMatrixObjects(cells);
    }

    PuzzleElementsInfo?[,] BuildBlocks(PuzzleConfig config)
    {
        var (layout, paint) = (puzzleGridData.GridData, PaintOf(Levels.BackgroundCollection));
        // The layout is indexed [row, column], but the generator takes the column count first: 5
        // rows of 8 columns are passed as 8, 5.
        var blocks = puzzleGenerator.Generate(
            layout, layout.GetLength(1), layout.GetLength(0), config, out var cells, puzzleGridData.ListCreateGroup, paint);
        InitGeneralMatrixObjects(cells);
        return blocks;
    }
}
