/*
 * Checks which frame piece a wall shows for the floors and walls around it. PieceOn turns a small
 * text map into a grid of walls, lets a FrameRules set work on it and reads back the one piece
 * left active on the wall marked with a question mark. NewWall supplies walls whose pieces all
 * start inactive, so whatever is active afterwards was chosen by the rules.
 */
using static Game.Board.TypeTemplateSide;

namespace Tessella.Tests;

public class FrameTests
{
    // . a floor, # a wall, ? the wall in question
    [Theory]
    [InlineData("#?# / ...", UpperStraight)]
    [InlineData("#?# / #..", UpperLeftExternalAngle)]
    [InlineData("#?# / ..#", UpperRightExternalAngle)]
    [InlineData("#?# / #.#", UpperExternalStraight)]
    [InlineData("... / #?#", DownStraight)]
    [InlineData("#.. / #?#", DownLeftExternalAngle)]
    [InlineData("..# / #?#", DownRightExternalAngle)]
    [InlineData("#.# / #?#", DownExternalStraight)]
    [InlineData("#. / ?. / #.", LeftStraight)]
    [InlineData(".# / .? / .#", RightStraight)]
    [InlineData("?# / #.", null)]
    [InlineData("... / .?. / ...", Cube)]
    [InlineData("... / .?. / .#.", DownArc)]
    [InlineData("... / #?. / ##.", UpperRightIncludeAngle)]
    [InlineData("... / .?# / .##", UpperLeftIncludeAngle)]
    [InlineData("#.. / #?. / ##.", UpperRightExternalIncludeAngle)]
    [InlineData("#.. / .?# / .##", UpperLeftExternalIncludeAngle)]
    [InlineData("##. / #?. / ...", DownRightIncludeAngle)]
    [InlineData(".## / .?# / ...", DownLeftIncludeAngle)]
    [InlineData("##. / #?. / #..", DownRightExternalIncludeAngle)]
    [InlineData(".## / .?# / #..", DownLeftExternalIncludeAngle)]
    [InlineData(".#. / .?. / ...", UpperArc)]
    [InlineData("... / #?. / ...", LeftExternalArc)]
    [InlineData("... / .?# / ...", RightExternalArc)]
    public void A_wall_shows_the_piece_that_suits_the_floors_beside_it(string map, TypeTemplateSide? expected) =>
        Fresh.App(_ => Assert.Equal(expected, PieceOn(map, FrameRules.Standard)));

    [Fact]
    public void A_wall_on_the_right_makes_an_inner_corner_external_only_in_the_alternative_zones() => Fresh.App(_ =>
    {
        // The only wall above the middle row is at the upper right. The standard rules do not
        // count it, whereas the same wall at the upper left gives the external corner in the table
        // of cases.
        Assert.Equal(UpperLeftIncludeAngle, PieceOn("..# / .?# / .##", FrameRules.Standard));
        Assert.Equal(UpperLeftExternalIncludeAngle, PieceOn("..# / .?# / .##", FrameRules.EitherSide));
    });

    /// <summary>
    /// With floors all round, the first choice is Cube. Once the wall is built without it, the
    /// rules must go on to another piece instead of showing none.
    /// </summary>
    [Fact]
    public void A_wall_that_lacks_a_piece_takes_the_next_it_is_asked_for() =>
        Fresh.App(_ => Assert.Equal(RightExternalArc, PieceOn("... / .?. / ...", FrameRules.Standard, lacking: Cube)));

    /// <summary>The map has no margin, so the rules read beyond the grid all round it.</summary>
    static TypeTemplateSide? PieceOn(string map, FrameRules rules, TypeTemplateSide? lacking = null)
    {
        var rows = map.Split(" / ");
        // A floor is a null entry, and both # and ? become walls, so the rules cannot tell the
        // wall in question from the others.
        var walls = new PuzzleWall?[rows.Length, rows[0].Length];
        foreach (var (row, column) in walls.ReadingOrder())
            walls[row, column] = rows[row][column] == '.' ? null : NewWall(lacking);

        rules.Apply(walls);

        var asked = walls.ValueAt(walls.ReadingOrder().Single(cell => rows[cell.Row][cell.Column] == '?'))!;
        // No active piece gives null, which is what a wall with no floor straight beside it should
        // show. Two active pieces make SingleOrDefault throw, so a wall showing both fails.
        return asked.frameTemplates.SingleOrDefault(piece => piece.frame.Object.Active)?.TypeTemplateSide;
    }

    /// <summary>
    /// Holds one piece for each kind except the lacking one. When lacking is null nothing is left
    /// out, since no kind equals null.
    /// </summary>
    static PuzzleWall NewWall(TypeTemplateSide? lacking) => new()
    {
        blockBorder = new MeshRenderer(null, null),
        frameTemplates =
        [
            .. Enum.GetValues<TypeTemplateSide>().Where(kind => kind != lacking).Select(kind => new FrameTemplate
            {
                frame = new SceneObject($"{kind}").Inactive().Transform,
                frameTemplateConfig = new FrameTemplateConfig { TypeTemplateSide = kind },
            }),
        ],
    };
}
