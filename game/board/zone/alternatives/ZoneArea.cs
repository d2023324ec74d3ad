/*
 * Builds a board whose floors share one material copy and whose rim shares another, so a fade of
 * the copy reaches every piece that wears it.
 */
namespace Game.Board;

/// <summary>Floors in a rim that casts a shadow. Closed cells get no wall.</summary>
public sealed class ZoneArea : FramedZone
{
    Material? cachedMaterialFloor;

    protected override Material? FloorMaterial => cachedMaterialFloor;
    protected override Material WallOriginal => materialWall;

    public override void InitArea(int[,] grid, PuzzleConfig config)
    {
        // Made before LayFloors, which hands this copy to each tile.
        cachedMaterialFloor = Renew(cachedMaterialFloor, materialFloor);
        Reset();
        TakeSizeOf(grid);
        var walls = RaiseWalls(grid, TypePuzzleBlock.None);
        LayFloors(grid);
        // Needs the walls raised already, since it paints those in listWalls, and must precede
        // EnableEnvironmentZone, which makes the new copy opaque.
        ChangeBackgroundState();
        EnableEnvironmentZone();
        GenerateFrame(walls);
    }

    public override void EnableEnvironmentZone()
    {
        cachedMaterialFloor?.Queue = Material.TransparentQueue;
        base.EnableEnvironmentZone();
    }

    public override void DisableEnvironmentZone()
    {
        base.DisableEnvironmentZone();
        FadeOut(cachedMaterialWall, timeHideEnvironment);
    }

    protected override void OnBackgroundSwitched() => ChangeBackgroundState();
}
