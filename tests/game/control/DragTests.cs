/*
 * Drags lines of blocks with a simulated finger and compares the boards before and after. Under
 * `Drag` the outcome is decided by distance and speed when the finger lifts; under `DragAndSwipe`
 * the pull itself already starts the move. Both modes treat the line as plain blocks, unlike the
 * swipe rules, and neither accepts a picture that is merely shifted. Distances are in cells and
 * times in frames, sixty to the second.
 */
using static Game.Board.TypeSide;
using Mode = Game.Level.PuzzleController.TypeModeTouchController;

namespace Tessella.Tests;

public class DragTests
{
    /// <summary>
    /// Twelve frames are a fifth of a second, long enough for a pull not to pass as a flick. A pull
    /// of 0.39 cells at this pace springs back, while 0.05 cells in a single frame moves the line.
    /// </summary>
    const int Slowly = 12;

    [Fact]
    public void A_drag_counts_past_two_fifths_of_the_way_or_as_a_flick() => Fresh.Host(host =>
    {
        // In the longest case 2.1 cells give two whole steps, and the 0.1 left over is short of
        // the two fifths needed for a third.
        var game = RunningGame.Start(host, level: 1, mode: Mode.Drag);
        (string Before, int Row, int Column, TypeSide Side, float Cells, int Frames, string After)[] cases =
        [
            ("1 2 .", 0, 0, Right, 0.39f, Slowly, "1 2 ."),
            ("1 2 .", 0, 0, Right, 0.41f, Slowly, ". 1 2"),
            ("1 2 .", 0, 0, Right, 0.05f, 1, ". 1 2"),
            (". 1 2", 0, 2, Left, 0.39f, Slowly, ". 1 2"),
            (". 1 2", 0, 2, Left, 0.41f, Slowly, "1 2 ."),
            ("1 / .", 0, 0, Down, 0.41f, Slowly, ". / 1"),
            (". / 1", 1, 0, Upper, 0.41f, Slowly, "1 / ."),
            ("1 . . .", 0, 0, Right, 2.1f, 3 * Slowly, ". . 1 ."),
            ("1 # .", 0, 0, Right, 1, Slowly, "1 # ."),
        ];

        Assert.All(cases, test =>
        {
            var board = Board.From(game, test.Before);
            board.Drag(test.Row, test.Column, test.Side, test.Cells, test.Frames);
            board.ShouldLookLike(test.After);
        });
    });

    [Fact]
    public void A_drag_that_is_taken_back_past_its_start_moves_nothing() => Fresh.Host(host =>
    {
        var board = Board.From(RunningGame.Start(host, level: 1, mode: Mode.Drag), "1 2 3 .");

        host.Press(board.PixelOf(0, 1));
        // The finger ends 0.6 cells to the left of where it began, which is far enough to count if
        // only distance mattered. The line was pulled towards the empty cell on the right, though,
        // and on the left there is no room.
        foreach (var cells in (float[])[0.3f, -0.1f, -0.6f])
        {
            host.Move(board.PixelOf(0, 1, Right, cells));
            host.Step(Slowly);
        }

        host.Release(board.PixelOf(0, 1, Left, 0.6f));
        board.ShouldLookLike("1 2 3 .");
    });

    [Theory]
    [InlineData(Mode.Drag)]
    [InlineData(Mode.DragAndSwipe)]
    public void Drags_know_only_plain_moves_and_may_follow_each_other_closely(Mode mode) => Fresh.Host(host =>
    {
        var board = Board.From(RunningGame.Start(host, level: 1, mode: mode), "* A $ . / 1 A . 2");

        // In a swipe the locked `*`, the piece `A` and the closed `$` each have rules of their
        // own. Here the whole upper row moves one cell, tearing `A` from its lower half and
        // carrying the closed cell along.
        board.Drag(0, 0, Right, 0.6f);
        board.ShouldLookLike(". * A $ / 1 A . 2");

        // The line is still wobbling.
        board.Drag(0, 2, Left, 0.6f, heldFrames: 2);
        board.ShouldLookLike("* A . $ / 1 A . 2");
    });

    [Fact]
    public void With_drag_and_swipe_the_slightest_pull_is_a_move_that_a_release_does_not_undo() => Fresh.Host(host =>
    {
        var board = Board.From(RunningGame.Start(host, level: 1, mode: Mode.DragAndSwipe), "1 2 . .");

        board.Drag(0, 0, Right, 0.05f, heldFrames: 0);
        board.ShouldLookLike(". 1 2 .");

        // Held for twelve frames and then released, the same small pull still moves the line,
        // where plain `Drag` would let it spring back.
        board.Drag(0, 2, Left, 0.05f, Slowly);
        board.ShouldLookLike("1 2 . .");
    });

    // The line glides 13.5 cells a second while the pull is held, and snaps to its cells from a tenth of one away.
    [Fact]
    public void With_drag_and_swipe_a_held_pull_glides_the_line_a_cell_in_four_frames() => Fresh.Host(host =>
    {
        var board = Board.From(RunningGame.Start(host, level: 1, mode: Mode.DragAndSwipe), "1 2 . .");
        var (front, start) = (board[0, 1].Transform, board[0, 1].Transform.LocalPosition.X);
        host.Press(board.PixelOf(0, 0));
        host.Move(board.PixelOf(0, 0, Right, 0.3f));

        // At sixty frames a second the line gains 13.5 / 60 = 0.225 cells a frame. The fourth
        // frame would reach 0.9, within a tenth of the cell, and so snaps to 1. The query is lazy:
        // the host steps when `ToList` runs in the assertion, which must therefore stay before the
        // release and be the one place that enumerates it.
        var travel = Enumerable.Range(0, 4).Select(_ =>
        {
            host.Step();
            return MathF.Round(front.LocalPosition.X - start, 3);
        });

        Assert.Equal([0.225f, 0.45f, 0.675f, 1], travel.ToList());
        host.Release(board.PixelOf(0, 0, Right, 0.3f));
        board.ShouldLookLike(". 1 2 .");
    });

    [Fact]
    public void A_shifted_picture_is_not_solved_by_dragging() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 1, mode: Mode.Drag);
        var board = Board.From(game, ". . 1 2", solved: "1 2 . .");

        // This leaves `. 1 2 .`, one cell from home. A swipe would have solved the level with it,
        // but here input must still be taken until the second drag brings the picture home.
        board.Drag(0, 3, Left, 0.6f);
        game.WaitForRest();
        Assert.True(game.Controller.TakesInput);

        board.Drag(0, 2, Left, 1, Slowly);
        game.WaitForLevelAfter(1);
    });
}
