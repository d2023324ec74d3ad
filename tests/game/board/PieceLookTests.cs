/*
 * Checks which look a member of a square piece shows when InitTemplate is given its role, the
 * roles of the whole piece and the angle. Template builds the candidate looks from a short text,
 * in the order written, and names each look's object after its angle, so the name of the active
 * object tells which entry won. If none fits, the one-cell cube stays on show, and HideGroup
 * brings that cube back after a look was used.
 */
using static Game.Board.TetrisShapeCreator;
using static Game.Board.TypeSide;

namespace Tessella.Tests;

public class PieceLookTests
{
    /// <summary>
    /// The pattern that serves a member depends on its place in the square: Upper needs exactly
    /// Upper and RightUpper, RightUpper only itself, and Center all four. A pattern of Upper alone
    /// therefore does not serve Upper.
    /// </summary>
    static readonly TypeSide[] Square = [Center, Upper, Right, RightUpper];

    // The looks are listed in this order; each serves the square at an angle, or at any, and holds patterns in any order.
    [Theory]
    [InlineData("any: RightUpper Upper | _0: Upper RightUpper", Upper, TypeAngleShape._0, "any")]
    [InlineData("_0: Upper RightUpper | any: RightUpper Upper", Upper, TypeAngleShape._0, "_0")]
    [InlineData("_90: Upper RightUpper | any: Right", Upper, TypeAngleShape._0, null)]
    [InlineData("_0: Right; RightUpper Upper", Upper, TypeAngleShape._0, "_0")]
    [InlineData("_0: Upper", Upper, TypeAngleShape._0, null)]
    [InlineData("_0: Right RightUpper Center Upper", Center, TypeAngleShape._0, "_0")]
    [InlineData("any: RightUpper", RightUpper, TypeAngleShape._270, "any")]
    public void A_member_takes_the_first_look_that_serves_its_angle_and_its_sides(
        string looks, TypeSide role, TypeAngleShape angle, string? expected) => Fresh.App(_ =>
    {
        var template = Template(looks);

        template.InitTemplate(TypePuzzleTetrisBlock.SquareBlock, role, Square, angle, new());

        var shown = template.shapes.SelectMany(shape => shape.TetrisShapeSettings).Where(look => look.Shape.Object.Active);
        // SingleOrDefault throws if two looks are active, so this also proves that at most one is
        // shown.
        Assert.Equal(expected, shown.SingleOrDefault()?.Shape.Object.Name);
        // The cube and a look exclude each other: the cube is active exactly when no look was
        // chosen.
        Assert.Equal(expected is null, template.shapeOneBlock.Object.Active);
    });

    [Fact]
    public void A_look_turns_its_mask_by_whole_degrees_and_a_released_block_is_a_single_cube_again() => Fresh.App(_ =>
    {
        var template = Template("_0: Upper RightUpper");
        var look = template.shapes[0].TetrisShapeSettings[0];

        template.InitTemplate(TypePuzzleTetrisBlock.SquareBlock, Upper, Square, TypeAngleShape._0, new());

        // The template's angle is 90.7, and the fraction is dropped, not rounded, which would give
        // 91.
        Assert.Equal(90, look.Shape.Object.Get<MeshRenderer>().Overrides!.Float(ShaderGlobal.MaskUvRotation));
        // HideGroup both returns the cube and swaps the active objects, so it has to run before
        // the check below.
        Assert.Same(template.shapeOneBlock, template.HideGroup());
        Assert.Equal((true, false), (template.shapeOneBlock.Object.Active, look.Shape.Object.Active));
    });

    /// <param name="looks">Entries split by "|", each an angle and its patterns split by ";".</param>
    static TetrisShapeTemplate Template(string looks) => new()
    {
        shapeOneBlock = new SceneObject("One cell").Transform,
        shapes =
        [
            .. looks.Split(" | ").Select(entry => entry.Split(": ")).Select(entry => new TetrisShape
            {
                TypePuzzleTetrisBlock = TypePuzzleTetrisBlock.SquareBlock,
                AngleShape = Enum.Parse<TypeAngleShape>(entry[0]),
                TetrisShapeSettings =
                [
                    new()
                    {
                        // Looks start inactive, so one found active was switched on by
                        // InitTemplate.
                        Shape = new SceneObject(entry[0]).With(new MeshRenderer(null, null)).Inactive().Transform,
                        Config = new TetrisTemplateConfig
                        {
                            Angle = 90.7f,
                            SettingsSide = [.. entry[1].Split("; ").Select(pattern => new SideTetrisSetting
                            {
                                Setting = [.. pattern.Split(' ').Select(Enum.Parse<TypeSide>)],
                            })],
                        },
                    },
                ],
            }),
        ],
    };
}
