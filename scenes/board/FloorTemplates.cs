namespace Tessella.Recipes;

/// <summary>The tray's tile, with the faint number of the block that belongs on it.</summary>
public static class FloorTemplates
{
    public static SceneObject Default() => Build(numberSize: 0.32f);

    public static SceneObject BigNumbers() => Build(numberSize: 0.42f);

    static SceneObject Build(float numberSize)
    {
        var number = new WorldText { Size = numberSize };

        // The block in front hides a strip of the tile, so the number lies a little behind its middle.
        var print = number.On("Number").LaidFlat().Placed(y: Heights.TrayNumber, z: 0.04f);
        return new SceneObject("Floor")
            .With(new MeshRenderer(TrayMeshes.Tile, BoardMaterials.Tray), new PuzzleFloor { textNumber = number, _endAlfa = 0.3f })
            .Holding(new SceneObject("Print").Unflattened(TrayMeshes.TileHeight).Holding(print));
    }
}
