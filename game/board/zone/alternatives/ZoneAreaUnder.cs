/*
 * Builds a zone from a grid and fades its floor material and grid sprite with the environment.
 * InitArea renews the cached material before laying floors, because FloorMaterial answers that
 * copy, and names the walls last. Generate replaces the grid holder separately, so the fades must
 * cope with its absence.
 */
namespace Game.Board;

/// <summary>Thin floors that lie under the blocks, without a rim.</summary>
public sealed class ZoneAreaUnder : AlternativeZone
{
    Material? cachedMaterialFloor;
    SceneObject? _grid;

    public required Material materialFloor { get; init; }
    public float timeHideEnvironment { get; init; } = 0.75f;

    protected override Material? FloorMaterial => cachedMaterialFloor;
    protected override float FloorHeight => 0.01f;

    /// <summary>
    /// Searched for at each use, since RenewGrid replaces the holder; null while there is no holder
    /// or sprite.
    /// </summary>
    SpriteRenderer? GridSprite => _grid?.FindBelow<SpriteRenderer>().FirstOrDefault();

    public static void GenerateFrame(PuzzleWall?[,] puzzleWalls) => NameWalls(puzzleWalls);

    public override void Generate() => RenewGrid().LogFailure();

    public override void InitArea(int[,] grid, PuzzleConfig config)
    {
        Reset();
        TakeSizeOf(grid);
        cachedMaterialFloor = Renew(cachedMaterialFloor, materialFloor);
        var walls = RaiseWalls(grid, TypePuzzleBlock.None);
        LayFloors(grid);
        EnableEnvironmentZone();
        GenerateFrame(walls);
    }

    public override void EnableEnvironmentZone()
    {
        GridSprite?.FadeTo(1, 0);
        Show(cachedMaterialFloor);
        cachedMaterialFloor?.Set(Cutout, 0.25f);
    }

    public override void DisableEnvironmentZone()
    {
        FadeOutNumbers(timeHideEnvironment);
        GridSprite?.FadeTo(0, timeHideEnvironment);
        // The callback reads the field when it runs, so it acts on whichever material is cached by
        // then.
        FadeOut(cachedMaterialFloor, timeHideEnvironment, then: () => cachedMaterialFloor?.Set(Cutout, 1));
    }

    async Task RenewGrid()
    {
        _grid?.Destroy();
        // Cleared before the wait, or ??= would keep the destroyed holder.
        _grid = null;
        await LevelLoaded();

        // Of two calls that waited for the same load, the first has made the holder.
        _grid ??= new SceneObject("Grid").Spawn(content);
    }
}
