using static Game.Board.TetrisShapeCreator;

namespace Tessella.Recipes;

/// <summary>The looks of the members of every piece. Each is the share of one slab that lies on its cell.</summary>
static class PieceLooks
{
    static readonly TypeAngleShape[] Turns = [TypeAngleShape._0, TypeAngleShape._90, TypeAngleShape._180, TypeAngleShape._270];

    static readonly Dictionary<TypePuzzleTetrisBlock, Look[]> ByShape =
        Enum.GetValues<TypePuzzleTetrisBlock>().ToDictionary(type => type, LooksOf);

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
                TypePuzzleTetrisBlock = shape.Key,
                AngleShape = TypeAngleShape.any,
                TetrisShapeSettings = Array.ConvertAll(
                    shape.Value, look => new TetrisShapeSetting { Shape = objects[look.Joined].Transform, Config = look.Config }),
            }),
        ];
    }

    static Look[] LooksOf(TypePuzzleTetrisBlock type) =>
    [
        .. from angle in Turns
           let roles = SidesOf(new PieceShape(type, angle)).Prepend(TypeSide.Center).ToArray()
           from role in roles
           group new SideTetrisSetting { Setting = TetrisShapeTemplate.PatternOf(role, roles) } by JoinsOf(role, roles) into patterns
           select new Look(patterns.Key, new TetrisTemplateConfig { SettingsSide = [.. patterns] }),
    ];

    static Neighbours JoinsOf(TypeSide role, TypeSide[] roles)
    {
        var (y, x) = role.Step();
        var cells = roles.Select(Sides.Step).ToHashSet();
        return Neighbours.Where((row, column) => cells.Contains((y + row, x + column)));
    }

    sealed record Look(Neighbours Joined, TetrisTemplateConfig Config);
}
