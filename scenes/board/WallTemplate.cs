namespace Tessella.Recipes;

/// <summary>A cell outside the board. It holds every kind of rim piece, each shaped and turned for its kind.</summary>
public static class WallTemplate
{
    /// <summary>The height by which the zone scales a wall.</summary>
    const float WallHeight = 0.5f;

    static readonly TypeTemplateSide[] Kinds = Enum.GetValues<TypeTemplateSide>();

    public static SceneObject Build()
    {
        // The body is shaped only where the wall's piece falls short, and draws just the rim, which leaves the platform to
        // show between the rims.
        var body = new MeshRenderer(null, BoardMaterials.Rim).On("Body").Unflattened(WallHeight).Inactive();
        var pieces = Array.ConvertAll(Kinds, Piece);
        return new SceneObject("Wall").Holding([.. pieces.Select(piece => piece.frame.Object), body]).With(new PuzzleWall
        {
            frameTemplates = pieces,
            blockBorder = body.Get<MeshRenderer>(),
            bodyShape = RimPieces.BodyFor,
        });
    }

    static FrameTemplate Piece(TypeTemplateSide kind)
    {
        var frame = new MeshRenderer(RimPieces.MeshOf(kind), BoardMaterials.Rim).On($"{kind}").Unflattened(WallHeight).Inactive();
        return new FrameTemplate
        {
            frame = frame.Transform,
            open = RimPieces.OpenSidesOf(kind),
            frameTemplateConfig = new FrameTemplateConfig { TypeTemplateSide = kind, AngleY = RimPieces.AngleOf(kind) },
        };
    }
}
