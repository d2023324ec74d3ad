/*
 * Builds a zone whose walls together show one surface, each taking the part that matches its grid
 * cell. InitArea renews the wall material before raising walls, then gives each wall its part, and
 * frames them last.
 */
namespace Game;

/// <summary>Floors sunk into the theme's own surface, of which every wall shows its part.</summary>
public sealed class ZoneAreaWithoutBordersSmooth : FramedZone
{
    protected override Material FloorMaterial => materialFloor;
    protected override Material WallOriginal => Floor.ThemeMaterial ?? materialWall;

    public override void InitArea(int[,] grid, PuzzleConfig config)
    {
        Reset();
        TakeSizeOf(grid);
        var surface = RenewWallMaterial();
        Log.Info($"Backgrounds active: {Settings.BackgroundsActive}, wall material: {surface.Name}");

        var walls = RaiseWalls(grid, TypePuzzleBlock.None);
        listWalls.ForEach(wall => ShowPartOf(surface, wall));
        LayFloors(grid);
        EnableEnvironmentZone();
        GenerateFrame(walls);
    }

    public override void GenerateFrame(PuzzleWall?[,] puzzleWalls)
    {
        base.GenerateFrame(puzzleWalls);
        foreach (var wall in puzzleWalls)
            wall?.InitTemplate(TypeTemplateSide.Plane);
    }

    void ShowPartOf(Material surface, PuzzleWall wall)
    {
        const int Ring = PuzzleGridData.CONST_AREA_BORDER;
        // Subtracting the row turns it into a height from below: with Ring 1 and HeightArea 8, a
        // wall at X 3, Y 2 gets (2, 4).
        var fromLowerLeft = new Vector2(wall.BaseGridX - Ring, HeightArea - 1 - wall.BaseGridY - Ring);
        // At a TextureScale of 4, (2, 4) becomes the offset (0.5, 1), and each wall spans a
        // quarter.
        wall.Init(surface, fromLowerLeft / surface.TextureScale, Vector2.One / surface.TextureScale);
    }
}
