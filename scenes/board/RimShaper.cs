namespace Tessella.Recipes;

/// <summary>Shapes each wall's stretch of the rim from the cells around it, whenever the zone has raised its walls.</summary>
/// <remarks>It must come after the <see cref="PuzzleManager"/>, which raises them in answer to the same change of layout.</remarks>
sealed class RimShaper(ZoneAreaWithoutBorders zone) : Component
{
    /// <summary>The stretches of rim that stand beyond the grid, where there is no wall to carry them.</summary>
    readonly List<SceneObject> _beyond = [];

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

    static Mesh? RimAround((int Row, int Column) cell, HashSet<(int Row, int Column)> open) =>
        TrayMeshes.Rim(Neighbours.Where((row, column) => !open.Contains((cell.Row + row, cell.Column + column))));

    void Shape()
    {
        var walls = zone.content.Object.FindBelow<PuzzleWall>().ToList();
        var floors = zone.content.Object.FindBelow<PuzzleFloor>().ToList();
        var open = floors.Select(CellOf).Except(walls.Select(CellOf)).ToHashSet();
        foreach (var wall in walls)
            WallTemplate.Shape(wall, RimAround(CellOf(wall), open));
        ShapeBeyond(open, floors.FirstOrDefault()?.Transform.Parent);
    }

    // A pocket as far out as the ring goes lies on the grid's edge, and its far side still needs a rim.
    void ShapeBeyond(HashSet<(int Row, int Column)> open, Transform? holder)
    {
        foreach (var rim in _beyond.Where(rim => rim.Exists))
            rim.Destroy();
        _beyond.Clear();
        if (holder is null)
            return;

        var (rows, columns) = ((int)zone.HeightArea, (int)zone.WidthArea);
        var cells = open
            .SelectMany(cell => Enum.GetValues<TypeSide>().Where(side => side != TypeSide.Center).Select(side => cell.Neighbour(side)))
            .Where(cell => cell.Row < 0 || cell.Row >= rows || cell.Column < 0 || cell.Column >= columns)
            .Distinct();
        foreach (var cell in cells)
        {
            // The walls' material, so that it fades with them.
            var rim = new MeshRenderer(RimAround(cell, open), zone.materialWall).On($"Rim: [{cell.Row},{cell.Column}]");
            rim.Transform.LocalPosition = Grids.CentreOf(cell.Row, cell.Column, columns, rows);
            _beyond.Add(rim.Spawn(holder));
        }
    }
}
