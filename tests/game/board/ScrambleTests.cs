/*
 * Launches levels and checks what the scramble leaves: blocks away from home, a board that can
 * still be solved, and a picture that is not merely shifted. The generator records its moves in
 * Steps and logs a warning when a board is played as it stands, and the tests read both. One
 * theory skips the scramble and moves a drawn piece directly with SuccessStep, to pin down the
 * order in which sides are tried.
 */
using static Tessella.Tests.LevelFile;

namespace Tessella.Tests;

public class ScrambleTests
{
    public static TheoryData<int, int, int, string> Boards => new()
    {
        { 3, 3, 8, "" },
        { 4, 4, 12, $"{Cuts("0 0")}, {Locks(5)}, {Stones("Stone 1")}, {Pockets("Left 1 2", "Upper 1 2 closed")}" },
        { 5, 5, 15, Pieces("Square _0", "Triangle _180", "TripleLine _0", "DoubleLine _90") },
    };

    [Theory, MemberData(nameof(Boards))]
    public void Half_the_blocks_leave_home_and_can_be_swiped_back(int columns, int rows, int blocks, string more) =>
        Fresh.Host(host =>
        {
            var game = RunningGame.Start(host, tutorialDone: true);

            game.Launch(Text(columns, rows, blocks, more));

            game.ShouldBeSound();
            // Progress of 0.5 or less means that at least half of what it counts is out of place.
            Assert.InRange(game.Generator.GetProgressGame(), 0, 0.5f);
            // Blocks that are not for play, such as locked ones, must still be at home. Empty
            // cells are exempt because they trade places with the moving blocks.
            Assert.All(game.Grid.Blocks().Where(block => !block.IsGameBlock && block.TypePuzzleBlock != TypePuzzleBlock.EmptyBlock),
                fixedBlock => Assert.Equal((fixedBlock.OriginGridY, fixedBlock.OriginGridX), fixedBlock.Cell));
            // Solving is part of the check, as it shows that swipes alone can bring the board
            // home.
            new TestPlayer(game).Solve();
        });

    /// <summary>
    /// Left is tried before right, and right before down: in "A . / A . / . 1" both have room and
    /// the piece goes right. A member may enter a cell that another member leaves, as in "A . 1 / A
    /// A .". In the last case one cell on the right is taken and the one below is closed, so
    /// nothing moves.
    /// </summary>
    [Theory]
    [InlineData(". A A .", "A A . .")]
    [InlineData("1 A A .", "1 . A A")]
    [InlineData("A . / A . / . 1", ". A / . A / . 1")]
    [InlineData(". . / A A / A A", "A A / A A / . .")]
    [InlineData("A . 1 / A A .", ". A 1 / . A A")]
    [InlineData("A . / A o / $ 1", "A . / A o / $ 1")]
    public void A_piece_steps_whole_towards_the_first_side_with_room(string before, string after) => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, tutorialDone: true);
        var board = Board.From(game, before);
        var members = game.Grid.Blocks().Where(block => block.IsGrouping).ToList();

        members[0].GroupingBlocks!.SuccessStep(game.Grid, false);

        board.ShouldLookLike(after);
        // The step must move the same block objects, not make new ones.
        Assert.Equal(members, game.Grid.Blocks().Where(block => block.IsGrouping));
    });

    [Fact]
    public void A_board_whose_empty_cell_is_walled_in_is_played_as_it_stands() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, tutorialDone: true);

        // The square fills the first two columns and the lock sits above the only empty cell, so
        // neither the locked block nor the two-cell-high piece can move into it.
        game.Launch(Text(3, 2, 5, $"{Locks(3)}, {Pieces("Square _0")}"));

        Assert.Single(Logged.Warnings, warning => warning.Contains("played as it stands"));
        Assert.Empty(game.Generator.Steps);
        game.ShouldBeSound();
    });

    // "1 2 ." over an empty row: two steps of the walker from the right end shift the whole row along by one. In a single
    // row or column the blocks keep their order, and only "1 . 2 3" (or its column) is scrambled: a shift along the
    // line must be seen for one, and one across it is impossible.
    [Theory]
    [InlineData(3, 2, 2)]
    [InlineData(4, 1, 3)]
    [InlineData(1, 4, 3)]
    public void A_picture_that_is_only_shifted_does_not_pass_for_scrambled(int columns, int rows, int blocks) => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, tutorialDone: true);
        // One launch could pass by luck, so the scramble is repeated.
        for (var attempt = 0; attempt < 30; attempt++)
        {
            game.Launch(Text(columns, rows, blocks, scramble: 2));

            var offsets = game.Grid.Blocks().Where(block => block.IsPuzzleBlock)
                .Select(block => (block.GridX - block.OriginGridX, block.GridY - block.OriginGridY));
            // One shared offset means the picture is whole. "1 . 2 3" gives offsets of 0, 1 and 1
            // along the row, which is two distinct values and passes.
            Assert.True(offsets.Distinct().Count() > 1, $"The picture was left whole, at most shifted: {string.Join(' ', offsets)}");
        }

        // Without this, a board given up as unscrambled could go unnoticed among the launches.
        Assert.DoesNotContain(Logged.Warnings, warning => warning.Contains("played as it stands"));
    });

    [Fact]
    public void Only_the_first_level_leaves_its_moves_for_the_tutorial() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, tutorialDone: true);
        var history = UIGlobal.HistorySteps!;

        Assert.Equal(game.Generator.Steps.Select(step => (step.Column, step.Row)), history.Select(move => move.Item1));

        new TestPlayer(game).Play();
        // The same object must still be there after the level is played, so the level that follows
        // has put no new history in its place.
        Assert.Same(history, UIGlobal.HistorySteps);
    });
}
