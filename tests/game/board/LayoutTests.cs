/*
 * Turns short level texts into boards and compares them with one-line drawings. LevelFile.Of
 * parses the text into a config, PuzzleGridData.NewGrid lays it out as cells, and Sketch.Of draws
 * those cells through Symbol or, where the group numbers matter, a local Group. A bad level stops
 * at the parse, so the refusal test never builds a grid. The bodies run inside Fresh.App, and some
 * of them set shared state such as Chance.Source or the border style.
 */
using static Tessella.Tests.LevelFile;

namespace Tessella.Tests;

public class LayoutTests
{
    // o a block, . an empty cell, $ a closed one, * a locked block, letters the pieces, - no cell
    public static TheoryData<int, int, int, string, string> Layouts => new()
    {
        { 3, 2, 5, "", "o o o / o o ." },
        { 2, 3, 3, "", "o o / o . / . ." },
        { 2, 2, 9, "", "o o / o o" },
        { 3, 2, 3, Cuts("1 0", "2 1", "2 1"), "o - o / o . -" },
        { 2, 2, 3, Cuts("0 0").Replace("true", "false"), "o o / o ." },
        { 2, 2, 4, Pockets("Left 1 1", "Upper 0 1 closed", "Right 2 0", "Down 1 0"), "- - $ - - / - o o - . / . o o - - / - . - - -" },
        { 2, 1, 2, Pockets("Right 1 0", "Right 1 0 closed", "Left 1 -1"), "o o $" },
        { 2, 1, 2, Pockets("Right 1 0").Replace("'EmptyBlock'", "'Base'"), "o o" },
        { 3, 2, 4, $"{Cuts("1 0")}, {Pockets("Upper 1 0")}, {Locks(2, 3, 5)}", ". - - / o - * / * o ." },
        { 3, 1, 3, Pieces("TripleLine _90", "TripleLine _0"), "A A A" },
        { 3, 2, 5, Pieces("Square _180", "DoubleLine _0"), "A A o / A A ." },
        { 3, 2, 5, $"{Locks(1)}, {Pieces("DoubleLine _270")}", "* A o / o A ." },
        { 2, 2, 4, $"{Locks(2)}, {Pieces("Triangle _0")}", "A * / A A" },
        { 2, 2, 4, $"{Locks(4)}, {Pieces("Triangle _90")}", "A A / A *" },
        { 2, 2, 4, $"{Locks(3)}, {Pieces("Triangle _180")}", "A A / * A" },
        { 2, 2, 4, $"{Locks(1)}, {Pieces("Triangle _270")}", "* A / A A" },
    };

    /// <summary>
    /// The last value is the path of the refused field, with list entries counted from 0. In the
    /// pocket rows the first entry is within bounds, which pins the limit: an indent of 3 passes
    /// and 4 does not, and position 5 fits a board of 5 columns along Upper but not its 2 rows
    /// along Left.
    /// </summary>
    public static TheoryData<int, int, int, string, string> Refused => new()
    {
        { 0, 3, 8, "", "CountRow" },
        { 3, -1, 8, "", "CountColumn" },
        { 3, 3, 0, "", "CountGameplayBlocks" },
        { 3, 3, 8, Pieces("Square _0", "Square any"), "TetrisBlockInfos[1].RotateAngle" },
        { 3, 3, 8, Pieces("Round _0"), "TetrisBlockInfos[0].typePuzzleTetrisBlock" },
        { 3, 3, 8, Pockets("LeftUpper 1 0"), "ModeEmptyBlockSettings[0].TypeSide" },
        { 3, 3, 8, Pockets("Left 3 0", "Down 4 0"), "ModeEmptyBlockSettings[1].Indent" },
        { 5, 2, 8, Pockets("Upper 1 5", "Left 1 5"), "ModeEmptyBlockSettings[1].IndexAlignBlock" },
    };

    /// <summary>
    /// Locks count from 1 in reading order and skip cut cells: with "1 0" cut from a 3 by 2 board,
    /// lock 2 is the top right cell and 3 the lower left, while 5 falls on the empty cell and
    /// changes nothing. Of two pockets on one cell the later wins, and a pocket at position -1 is
    /// left out.
    /// </summary>
    [Theory, MemberData(nameof(Layouts))]
    public void A_layout_follows_its_file(int columns, int rows, int blocks, string more, string expected) => Fresh.App(_ =>
    {
        var layout = new PuzzleGridData().NewGrid(Of(columns, rows, blocks, more));

        // The grid is indexed row first and has a margin of three cells on each side, where
        // pockets go. Sketch trims blank margin, so the size needs its own check.
        Assert.Equal((rows + 6, columns + 6), (layout.GetLength(0), layout.GetLength(1)));
        Assert.Equal(expected, Sketch.Of(layout, Symbol));
    });

    [Theory, MemberData(nameof(Refused))]
    public void A_bad_level_is_refused_by_file_and_field(int columns, int rows, int blocks, string more, string field) =>
        Fresh.App(_ =>
        {
            var refusal = Assert.Throws<ContentException>(() => Of(columns, rows, blocks, more));

            Assert.Contains(LevelFile.Path, refusal.Message);
            Assert.Contains(field, refusal.Message);
        });

    [Fact]
    public void Plain_blocks_are_numbered_after_the_pieces_and_only_where_there_are_pieces() => Fresh.App(_ =>
    {
        var grid = new PuzzleGridData();

        // The square takes group 2, the single block beside it 3, and the empty cell 0.
        Assert.Equal("2 2 3 / 2 2 0", Sketch.Of(grid.NewGrid(Of(3, 2, 5, Pieces("Square _0"))), Group));
        // Cells are row then column in the full grid, so the board's top left cell is (3, 3) and
        // the square's Center is its lower left one.
        Assert.Equal(
            [(TypeSide.Center, (4, 3)), (TypeSide.Upper, (3, 3)), (TypeSide.Right, (4, 4)), (TypeSide.RightUpper, (3, 4))],
            grid.ListCreateGroup[2].Select(member => (member.Role, member.Cell)));

        // The same grid object is used again, so groups left from the board above would show up
        // here.
        Assert.Equal("0 0 0 / 0 0 0", Sketch.Of(grid.NewGrid(Of(3, 2, 5)), Group));
        Assert.Empty(grid.ListCreateGroup);

        static string? Group(LayoutCell cell) => cell.Group < 0 ? null : $"{cell.Group}";
    });

    [Fact]
    public void A_piece_may_land_on_any_place_that_fits() => Fresh.App(_ =>
    {
        // A fixed seed makes the forty draws repeatable.
        Chance.Source = new Random(1);
        var level = Of(4, 1, 4, Pieces("DoubleLine _180"));

        var seen = Enumerable.Range(0, 40).Select(_ => Sketch.Of(new PuzzleGridData().NewGrid(level), Symbol)).ToHashSet();

        // Two joined cells in a row of four can start at column 0, 1 or 2, so three drawings are
        // possible and a missing one fails.
        Assert.Equal(["A A o o", "o A A o", "o o A A"], seen);
    });

    [Fact]
    public void The_layout_values_follow_the_border_style() => Fresh.App(_ =>
    {
        // Two entries share a style, to show that the first one wins.
        var area = new PuzzleAreaDifficulty
        {
            modeSettingStructs =
            [
                new() { _borderLocationType = BorderLocationType.Under, Scale = 2 },
                new() { _borderLocationType = BorderLocationType.Under, Scale = 3 },
            ],
        };

        Settings.SetBorderLocationMode(BorderLocationType.Under);
        Assert.Equal(2, area.PlatformScale);
        // No entry has this style, and the scale is then 0 rather than the last one found.
        Settings.SetBorderLocationMode(BorderLocationType.Outside);
        Assert.Equal(0, area.PlatformScale);
    });

    /// <summary>
    /// Letters count up from the first piece's group, so group 2 is A and 3 is B. Null marks a cell
    /// that Sketch trims at the edges and draws as "-" in between.
    /// </summary>
    static string? Symbol(LayoutCell cell) => cell.Kind switch
    {
        TypePuzzleBlock.OneBlock => "o",
        TypePuzzleBlock.EmptyBlock => ".",
        TypePuzzleBlock.EmptyAdsBlock => "$",
        TypePuzzleBlock.LockedBlock => "*",
        TypePuzzleBlock.TetrisBlock => $"{(char)('A' + cell.Group - LayoutCell.FirstGroup)}",
        _ => null,
    };
}
