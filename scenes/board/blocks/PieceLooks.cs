using static Game.Board.TetrisShapeCreator;

namespace Tessella.Recipes;

/// <summary>
/// The looks of the members of every piece. Each is the share of one slab that lies on its cell, and its mask the share of
/// the frame that runs round the slab's picture.
/// </summary>
static class PieceLooks
{
    static readonly TypeAngleShape[] Turns = [TypeAngleShape._0, TypeAngleShape._90, TypeAngleShape._180, TypeAngleShape._270];

    // By angle too: the arm of an L has the same role at two angles, with the bend on opposite sides.
    static readonly Dictionary<(TypePuzzleTetrisBlock Type, TypeAngleShape Angle), Look[]> ByShape =
        (from type in Enum.GetValues<TypePuzzleTetrisBlock>() from angle in Turns select (type, angle))
        .ToDictionary(shape => shape, shape => LooksOf(new PieceShape(shape.type, shape.angle)));

    /// <summary>Adds every look to <paramref name="cube"/>, switched off; shapes that have a look in common share its object.</summary>
    public static TetrisShape[] AddTo(SceneObject cube, BlockStyle style)
    {
        var objects = ByShape.Values.SelectMany(looks => looks).Select(look => look.Joined).Distinct().ToDictionary(
            joined => joined,
            joined => new MeshRenderer(style.MeshOf(joined), BoardMaterials.Block).On("Piece member").Inactive());
        cube.Holding([.. objects.Values]);

        return
        [
            .. ByShape.Select(shape => new TetrisShape
            {
                TypePuzzleTetrisBlock = shape.Key.Type,
                AngleShape = shape.Key.Angle,
                TetrisShapeSettings = Array.ConvertAll(
                    shape.Value, look => new TetrisShapeSetting { Shape = objects[look.Joined].Transform, Config = look.Config }),
            }),
        ];
    }

    static Look[] LooksOf(PieceShape shape)
    {
        TypeSide[] roles = [TypeSide.Center, .. SidesOf(shape)];
        var outline = SlabOutline.Of(shape.Type);
        return [.. roles.Select((role, member) => new Look(
            JoinsOf(role, roles),
            outline.For(member, shape.Angle, TetrisShapeTemplate.PatternOf(role, roles))))];
    }

    static Neighbours JoinsOf(TypeSide role, TypeSide[] roles)
    {
        var (y, x) = role.Step();
        var cells = roles.Select(Sides.Step).ToHashSet();
        return Neighbours.Where((row, column) => cells.Contains((y + row, x + column)));
    }

    sealed record Look(Neighbours Joined, TetrisTemplateConfig Config);
}
