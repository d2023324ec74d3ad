namespace Tessella.Recipes;

/// <summary>
/// A cell outside the board. One kind of frame piece stands for several neighbourhoods, so every kind shows the same object,
/// and the <see cref="RimShaper"/> gives that the shape which the cells around it call for.
/// </summary>
public static class WallTemplate
{
    /// <summary>The height by which the zone scales a wall.</summary>
    const float WallHeight = 0.5f;

    static readonly FrameTemplateConfig[] Kinds =
        Array.ConvertAll(Enum.GetValues<TypeTemplateSide>(), kind => new FrameTemplateConfig { TypeTemplateSide = kind });

    public static SceneObject Build()
    {
        var (frame, body) = (Part("Frame"), Part("Body"));
        return new SceneObject("Wall").Holding(frame, body).With(new PuzzleWall
        {
            frameTemplates = Array.ConvertAll(Kinds, kind => new FrameTemplate { frame = frame.Transform, frameTemplateConfig = kind }),
            blockBorder = body.Get<MeshRenderer>(),
        });
    }

    /// <summary>A wall that was asked for no piece, as at the board's corners, shows its stretch of the rim with its body.</summary>
    internal static void Shape(PuzzleWall wall, Mesh? rim)
    {
        foreach (var part in wall.Object.FindBelow<MeshRenderer>())
            part.Mesh = rim;
        wall.blockBorder.Object.Active = !wall.IsInit && rim is not null;
    }

    static SceneObject Part(string name) => new MeshRenderer(null, BoardMaterials.Rim).On(name).Unflattened(WallHeight).Inactive();
}
