namespace Tessella.Recipes;

/// <summary>Shapes each wall's stretch of the rim from the cells around it, whenever the zone has raised its walls.</summary>
/// <remarks>It must come after the <see cref="PuzzleManager"/>, which raises them in answer to the same change of layout.</remarks>
sealed class RimShaper(Area zone) : Component
{
    protected override void OnEnabled()
    {
        UIEvents.LevelInitialised += Shape;
        PuzzleGridData.OnUpdatedGrid += Shape;
    }

    protected override void OnDisabled()
    {
        UIEvents.LevelInitialised -= Shape;
        PuzzleGridData.OnUpdatedGrid -= Shape;
    }

    static (int Row, int Column) CellOf(PuzzleCellMatrix item) => (item.BaseGridY, item.BaseGridX);

    void Shape()
    {
        var walls = zone.content.Object.FindBelow<PuzzleWall>().ToList();
        var open = zone.content.Object.FindBelow<PuzzleFloor>().Select(CellOf).Except(walls.Select(CellOf)).ToHashSet();
        foreach (var wall in walls)
        {
            var (y, x) = CellOf(wall);
            WallTemplate.Shape(wall, TrayMeshes.Rim(Neighbours.Where((row, column) => !open.Contains((y + row, x + column)))));
        }
    }
}
