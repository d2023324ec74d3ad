namespace Game.Board;

/// <summary>The zone that levels are played in: numbered floors, walls around them, and a rim where the two meet.</summary>
public sealed class ZoneAreaWithoutBorders : PooledZone
{
    static readonly TypeSide[] AllSides =
        [.. Sides.Straight, TypeSide.LeftUpper, TypeSide.RightUpper, TypeSide.LeftDown, TypeSide.RightDown];

    PuzzleWall?[,] puzzleWalls = new PuzzleWall[0, 0];
    Material? cachedMaterialFloor;

#pragma warning disable CS0067 // Offered to listeners, though no zone has a reason to raise it yet.
    public static event Action? OnEnableShowFloor;
#pragma warning restore CS0067

    /// <summary>The material of every wall. It is changed in place, so one write paints or fades them all.</summary>
    public required Material materialWall { get; init; }

    /// <summary>Each level's floors get a copy of this.</summary>
    public required Material materialFloor { get; init; }
    public float timeHideEnvironmentDefault { get; init; } = 0.75f;
    public float timeHideEnvironmentForModeWithoutImage { get; init; } = 0.75f;

    public float timeHideEnvironment =>
        Ombrix.gameConfig.IsWithoutImage ? timeHideEnvironmentForModeWithoutImage : timeHideEnvironmentDefault;

    protected override Material? FloorMaterial => cachedMaterialFloor;

    /// <summary>Gives every wall beside a floor its piece of the rim.</summary>
    public static void GenerateFrame(PuzzleWall?[,] puzzleWalls) => FrameRules.Standard.Apply(puzzleWalls);

    /// <summary>The sides of a cell that have a wall.</summary>
    public static TypeSide[] GetFreeSides(PuzzleWall?[,] puzzleWalls, int x, int y) => FrameRules.WalledSides(puzzleWalls, (y, x));

    public override void Generate()
    {
    }

    public override void InitArea(int[,] grid, PuzzleConfig config)
    {
    }

    /// <param name="puzzleCellMatrices">A floor on every cell of the board, closed ones too, and a wall on every other.</param>
    public override void InitArea(int[,] grid, PuzzleConfig config, out PuzzleCellMatrix?[,] puzzleCellMatrices)
    {
        Reset();
        TakeSizeOf(grid);
        cachedMaterialFloor = Renew(cachedMaterialFloor, materialFloor);
        RegenerateMaterialWall();
        group?.Object.Destroy();
        group = new SceneObject("Group: -1").Spawn(content).Transform;

        LayFloors(grid);
        UpdateGridEnvironment(grid, out puzzleCellMatrices);
        foreach (var floor in listFloors)
            puzzleCellMatrices[floor.BaseGridY, floor.BaseGridX] = floor;
    }

    /// <summary>Builds the walls and the rim anew; the floors stay. A closed cell counts as a wall until it is opened.</summary>
    /// <param name="puzzleCellMatrices">The walls on the cells outside the board, and nothing else.</param>
    public override void UpdateGridEnvironment(int[,] grid, out PuzzleCellMatrix?[,] puzzleCellMatrices)
    {
        Release(listWalls);
        puzzleWalls = RaiseWalls(grid, TypePuzzleBlock.None, TypePuzzleBlock.EmptyAdsBlock);
        EnableEnvironmentZone();
        var framed = WithWallsBeyond(puzzleWalls);
        GenerateFrame(framed);
        RaiseWherePiecesFallShort(framed);

        puzzleCellMatrices = new PuzzleCellMatrix?[grid.GetLength(0), grid.GetLength(1)];
        foreach (var (y, x) in grid.ReadingOrder().Where(cell => grid.ValueAt(cell) == (int)TypePuzzleBlock.None))
            puzzleCellMatrices[y, x] = puzzleWalls[y, x];
    }

    /// <summary>
    /// Pieces are chosen from a few cells around each floor, and a wall keeps the first it is asked for, so on some shapes
    /// a wall's piece leaves part of the rim around it undrawn, and no piece draws the rim's turn round a floor's corner.
    /// Such a wall draws the rim with its body instead, shaped for all the floors around it.
    /// </summary>
    static void RaiseWherePiecesFallShort(PuzzleWall?[,] walls)
    {
        foreach (var cell in walls.ReadingOrder())
        {
            if (walls.ValueAt(cell) is not { } wall)
                continue;

            var floors = AllSides.Where(side => walls.HasCell(cell.Neighbour(side)) && walls.ValueAt(cell.Neighbour(side)) is null).ToList();
            if (floors.Count > 0 && !Fits(wall.Shown, floors))
                wall.Raise(floors);
        }
    }

    /// <summary>Whether the piece draws the rim along every floor beside its wall, and no turn is wanted.</summary>
    static bool Fits(FrameTemplate? piece, List<TypeSide> floors) =>
        piece is not null
        && piece.open.ToHashSet().SetEquals(floors.Where(side => !side.IsDiagonal()))
        && floors.Where(Sides.IsDiagonal).All(corner => StraightPartsOf(corner).Any(floors.Contains));

    static TypeSide[] StraightPartsOf(TypeSide diagonal) =>
        [.. Sides.Straight.Where(side => side.Step().Row == diagonal.Step().Row || side.Step().Column == diagonal.Step().Column)];

    /// <summary>
    /// A floor on the grid's very edge, as a pocket may be, needs walls beyond the grid for its rim: the frame is then
    /// chosen on a grid one cell larger all round. A grid without a wall has no rim, and gets none.
    /// </summary>
    PuzzleWall?[,] WithWallsBeyond(PuzzleWall?[,] walls)
    {
        var (rows, columns) = (walls.GetLength(0), walls.GetLength(1));
        bool IsEdge((int Row, int Column) cell) => cell.Row is 0 || cell.Row == rows - 1 || cell.Column is 0 || cell.Column == columns - 1;
        var hasWall = walls.ReadingOrder().Any(cell => walls.ValueAt(cell) is not null);
        if (!hasWall || !walls.ReadingOrder().Any(cell => IsEdge(cell) && walls.ValueAt(cell) is null))
            return walls;

        var framed = new PuzzleWall?[rows + 2, columns + 2];
        foreach (var (y, x) in framed.ReadingOrder())
        {
            var inside = walls.HasCell((y - 1, x - 1));
            framed[y, x] = inside ? walls[y - 1, x - 1] : GenerateWall(y - 1, x - 1);
        }

        return framed;
    }

    public override void EnableEnvironmentZone() => materialWall.FadeTo(1, 0);

    public override void DisableEnvironmentZone()
    {
        foreach (var floor in listFloors)
        {
            floor.DisableText(timeHideEnvironment);
            floor.DisableMaterial(timeHideEnvironment);
        }

        materialWall.FadeTo(0, timeHideEnvironment);
    }

    /// <summary>Paints the walls in the colour of the current theme.</summary>
    public void RegenerateMaterialWall() =>
        materialWall.Set(ShaderGlobal.ColorMain, Preloader.GameCollections.BackgroundCollection.GetBorderWallColor());

    /// <summary>Moves the walls out of the level's holder, to directly under the zone's root.</summary>
    public void GroupingWalls()
    {
        foreach (var wall in listWalls)
            wall.PutUnder(content, WallScale);
    }

    protected override void OnBackgroundSwitched() => RegenerateMaterialWall();
}
