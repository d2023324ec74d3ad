/*
 * Builds a fresh array for each level in NewGrid, where the later passes pick out the cells that
 * are still plain and turn them into something else. Pieces are placed by a TetrisShapeCreator,
 * which writes into the same array and continues the same group numbering. During play,
 * PuzzleCellMatrix.OnUpdateGrid leads to OnUpdateGrid here, which edits one cell and then raises
 * OnUpdatedGrid.
 */
namespace Game.Board;

/// <summary>
/// Turns a level into its layout: which cells exist and what starts on each. Moves never change the layout; only the
/// opening of a closed cell does.
/// </summary>
public sealed class PuzzleGridData : Component
{
    /// <summary>The width of the ring around the picture, which holds the pockets and the walls.</summary>
    public const int CONST_AREA_BORDER = 3;
    public const int CONST_SIZE_AREA_BORDER = 2 * CONST_AREA_BORDER;

    readonly TetrisShapeCreator tetrisShapeCreator = new();
    LayoutCell[,] gridData = new LayoutCell[0, 0];
    int numberGroup;

    /// <summary>The layout has changed during play.</summary>
    public static event Action? OnUpdatedGrid;

    /// <summary>
    /// The live array, not a copy; NewGrid replaces it, so a reference kept from an earlier level
    /// goes stale.
    /// </summary>
    public LayoutCell[,] GridData => gridData;

    /// <summary>The pieces of the current layout, by their group number.</summary>
    public Dictionary<int, List<PieceCell>> ListCreateGroup => tetrisShapeCreator.ListLocalCreateGroup;

    public LayoutCell[,] NewGrid(PuzzleConfig puzzleConfig)
    {
        var area = puzzleConfig.PuzzleAreaDifficulty;
        // The order matters: lock positions count only cells still plain after the emptying, and
        // locked cells are no longer plain when pieces look for room.
        LayPicture(area);
        AddPockets(area);
        EmptyLastCells(area);
        LockBlocks(area);
        FormGroups(area);
        return gridData;
    }

    public void OnUpdateGrid(int y, int x, TypePuzzleBlock data)
    {
        // Only the kind changes, so the group and lock position survive; listeners run after the
        // write.
        gridData[y, x] = gridData[y, x] with { Kind = data };
        OnUpdatedGrid?.Invoke();
    }

    protected override void OnEnabled()
    {
        // Removing first keeps a single subscription when the component is enabled again.
        PuzzleCellMatrix.OnUpdateGrid -= OnUpdateGrid;
        PuzzleCellMatrix.OnUpdateGrid += OnUpdateGrid;
    }

    protected override void OnDestroyed() => PuzzleCellMatrix.OnUpdateGrid -= OnUpdateGrid;

    void LayPicture(PuzzleAreaDifficulty area)
    {
        // CountRow is the number of cells across and CountColumn the number down: 4 and 5 give 11
        // rows by 10 columns, with the picture on rows 3 to 7 and columns 3 to 6.
        gridData = new LayoutCell[area.CountColumn + CONST_SIZE_AREA_BORDER, area.CountRow + CONST_SIZE_AREA_BORDER];
        foreach (var (row, column) in gridData.ReadingOrder())
        {
            var (x, y) = (column - CONST_AREA_BORDER, row - CONST_AREA_BORDER);
            var isInPicture = x >= 0 && x < area.CountRow && y >= 0 && y < area.CountColumn;
            var isCut = area.IsManualMapGenerate && area.CutMapInfos.Contains(new() { CutX = x, CutY = y });
            gridData[row, column] = isInPicture && !isCut ? LayoutCell.Plain : LayoutCell.Outside;
        }
    }

    void AddPockets(PuzzleAreaDifficulty area)
    {
        var pockets = area.TypeModePuzzle switch
        {
            TypeModePuzzle.Base => [],
            TypeModePuzzle.EmptyBlock => area.ModeEmptyBlockSettings,
            _ => throw new ArgumentOutOfRangeException(nameof(area), area.TypeModePuzzle, "There is no such mode."),
        };

        foreach (var pocket in pockets.Where(pocket => pocket.IsEnabled))
        {
            // An indent below 1 counts as 1, or the pocket would replace the edge cell itself.
            // Left, index 2, indent 1 gives (2, -1), stored at [5, 2].
            var (row, column) = EdgeCellBeside(pocket, area).Neighbour(pocket.TypeSide, Math.Max(pocket.Indent, 1));
            var cell = pocket.IsAdsBlock ? LayoutCell.Closed : LayoutCell.Empty;
            gridData[CONST_AREA_BORDER + row, CONST_AREA_BORDER + column] = cell;
        }
    }

    /// <summary>The cell on the picture's edge that the pocket lies off, counted from the picture's top left.</summary>
    static (int Row, int Column) EdgeCellBeside(PuzzleAreaDifficulty.ModeEmptyBlockSetting pocket, PuzzleAreaDifficulty area) =>
        pocket.TypeSide switch
        {
            TypeSide.Left => (pocket.IndexAlignBlock, 0),
            TypeSide.Upper => (0, pocket.IndexAlignBlock),
            TypeSide.Right => (pocket.IndexAlignBlock, area.CountRow - 1),
            TypeSide.Down => (area.CountColumn - 1, pocket.IndexAlignBlock),
            _ => throw new ArgumentOutOfRangeException(nameof(pocket), pocket.TypeSide, "A pocket lies on a straight side."),
        };

    void EmptyLastCells(PuzzleAreaDifficulty area)
    {
        foreach (var (row, column) in PlainCells().Skip(area.CountGameplayBlocks))
            gridData[row, column] = LayoutCell.Empty;
    }

    void LockBlocks(PuzzleAreaDifficulty area)
    {
        foreach (var (index, (row, column)) in PlainCells().Index())
        {
            // Positions start at 1 and come from a list taken beforehand, so locking one cell
            // doesn't shift the rest.
            var position = index + 1;
            if (area.LockedBlockInfos.Any(locks => locks.IndexBlock.Contains(position)))
                gridData[row, column] = new LayoutCell(0, TypePuzzleBlock.LockedBlock, position);
        }
    }

    void FormGroups(PuzzleAreaDifficulty area)
    {
        // Comes before the early return, so that a level without pieces doesn't keep those of the
        // level before.
        tetrisShapeCreator.Reset();
        numberGroup = LayoutCell.FirstGroup;
        if (area.TetrisBlockInfos.Length == 0)
            return;

        foreach (var piece in area.TetrisBlockInfos)
            Place(piece);
        // Each cell left over becomes a group of its own, without an entry in ListCreateGroup.
        foreach (var (row, column) in PlainCells())
            gridData[row, column] = LayoutCell.Plain with { Group = numberGroup++ };
    }

    void Place(PuzzleAreaDifficulty.TetrisBlockInfo piece)
    {
        tetrisShapeCreator.LocalGridData = gridData;
        tetrisShapeCreator.LocalNumberGridData = numberGroup;
        tetrisShapeCreator.Group(new PieceShape(piece.typePuzzleTetrisBlock, piece.RotateAngle));
        // The creator advances the number only if the piece fitted: 2 becomes 3, or stays 2.
        numberGroup = tetrisShapeCreator.LocalNumberGridData;
    }

    List<(int Row, int Column)> PlainCells() =>
        [.. gridData.ReadingOrder().Where(cell => gridData.ValueAt(cell) == LayoutCell.Plain)];
}
