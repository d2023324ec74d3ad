/*
 * Sets out the rules of a swipe as pairs of boards. `Check` lays out a board, swipes from one cell
 * and compares, and `CheckAll` does so for a list of cases in one running game. In the strings `.`
 * is empty, `$` a closed cell, `*` a locked block, `o` an additional block, and equal letters form
 * one piece. The later tests cover when a picture counts as solved and which events a swipe
 * raises.
 */
using static Game.Board.TypeSide;

namespace Tessella.Tests;

public class SwipeRuleTests
{
    /// <summary>
    /// Marks a case in which nothing may move; `Check` then expects the board from before the
    /// swipe.
    /// </summary>
    const string Unchanged = "";

    /// <summary>
    /// Only the blocks between the touched one and the nearest empty cell in that direction take
    /// part: in `. 1 2 3` a swipe of 2 to the left leaves 3 where it is. A closed cell is no goal,
    /// but it can be passed, so in `1 2 $ .` block 2 lands behind it and 1 takes the place of 2.
    /// </summary>
    [Fact]
    public void A_swipe_pushes_its_line_into_the_nearest_empty_cell() => Fresh.Host(host => CheckAll(host,
    [
        ("1 2 . .", 0, 0, Right, ". 1 2 ."),
        (". 1 2 3", 0, 2, Left, "1 2 . 3"),
        ("1 / o / .", 0, 0, Down, ". / 1 / o"),
        (". / o / 1", 1, 0, Upper, "o / . / 1"),
        ("1 2 3 4 5 6 7 .", 0, 0, Right, ". 1 2 3 4 5 6 7"),
        (". 1 2", 0, 1, Right, Unchanged),
        ("1 # .", 0, 0, Right, Unchanged),
        ("1 * .", 0, 0, Right, Unchanged),
        ("1 * .", 0, 1, Right, Unchanged),
        ("1 $", 0, 0, Right, Unchanged),
        ("1 2 $ .", 0, 0, Right, ". 1 $ 2"),
    ]));

    /// <summary>
    /// Each member of a piece needs room in its own line, whichever member was touched. In `A A / .
    /// 1` the left half could go down but the right one is held by 1, so neither moves. With a
    /// third row `2 .` there is room for 1 to be pushed down, and both halves follow.
    /// </summary>
    [Fact]
    public void A_piece_moves_whole_or_not_at_all() => Fresh.Host(host => CheckAll(host,
    [
        ("A A . / 3 4 .", 0, 0, Down, Unchanged),
        ("A A . / 3 4 .", 0, 0, Right, ". A A / 3 4 ."),
        ("A A . / 3 4 .", 0, 1, Right, ". A A / 3 4 ."),
        ("A A / . 1", 0, 0, Down, Unchanged),
        ("A A / . 1 / 2 .", 0, 0, Down, ". . / A A / 2 1"),
        ("A A . / A A .", 1, 1, Right, ". A A / . A A"),
        ("A 1 . / A A .", 1, 1, Right, ". A 1 / . A A"),
        ("A . . / A * .", 0, 0, Right, Unchanged),

        // One member would jump the closed cell and leave the other behind.
        ("A $ . / A . .", 1, 0, Right, Unchanged),
        ("A A $ .", 0, 0, Right, Unchanged),
        ("A A 1 $ .", 0, 0, Right, ". A A $ 1"),
    ]));

    /// <summary>
    /// In the first case 1 pushes `A`, whose lower half pushes `B`, whose lower half needs the last
    /// cell of the third row. With a 5 in that cell the whole chain stands still, including the
    /// rows that had room.
    /// </summary>
    [Fact]
    public void Pieces_push_pieces() => Fresh.Host(host => CheckAll(host,
    [
        ("1 A . . / 2 A B . / 3 4 B .", 0, 0, Right, ". 1 A . / 2 . A B / 3 4 . B"),
        ("1 A . . / 2 A B . / 3 4 B 5", 0, 0, Right, Unchanged),

        // One line pushes both pieces, and their other scans end in the same empty cell.
        ("1 A B . / 2 A B .", 0, 0, Right, ". 1 A B / 2 . A B"),
        ("A B B . / A A B .", 0, 2, Right, "A . B B / A A . B"),
        ("A B B . / A A B .", 1, 1, Right, ". A B B / . A A B"),
    ]));

    /// <summary>
    /// Moving `1 .` involves one block and one empty cell and so needs a reach of 2, while `1 2 .`
    /// needs 3. The members of a piece count singly, so `A A .` needs 3 as well.
    /// </summary>
    [Theory]
    [InlineData(1, "1 .", Unchanged)]
    [InlineData(2, "1 .", ". 1")]
    [InlineData(2, "1 2 .", Unchanged)]
    [InlineData(3, "A A .", ". A A")]
    public void The_reach_counts_the_empty_cell(int reach, string before, string after) => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 1);
        game.Controller.modeSwipeController.countMaxSwipeBlock = reach;
        Check(game, (before, 0, 0, Right, after));
    });

    /// <summary>
    /// The additional block `o` may lie anywhere. All picture blocks must be off by the same step,
    /// at most one cell along each axis, so a shift of one down and one right still counts. A
    /// locked block counts too: in `* . 1 2` it is at home while the others are shifted, and the
    /// picture is not solved.
    /// </summary>
    [Fact]
    public void The_picture_is_solved_at_home_or_shifted_by_one_cell() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 1);
        (string Picture, string Solved, bool IsSolved)[] cases =
        [
            ("1 2 o .", "1 2 . o", true),
            (". 1 2 .", "1 2 . .", true),
            (". . . / . 1 2", "1 2 . / . . .", true),
            (". . 1 2", "1 2 . .", false),
            ("1 . 2 .", "1 2 . .", false),
            ("* . 1 2", "* 1 2 .", false),
        ];

        Assert.All(cases, test =>
        {
            Board.From(game, test.Picture, test.Solved);
            Assert.Equal(test.IsSolved, game.Controller.modeSwipeController.IsComplete());
        });
    });

    [Fact]
    public void A_solving_swipe_made_while_blocks_still_slide_ends_the_level_once_they_have_arrived() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 1);
        // The first swipe brings 1 to its place and the second, made while 1 still slides,
        // completes the picture. The third would push 2, 3 and `A` to the right, but must be
        // ignored because the picture is already solved.
        var board = Board.From(game, "1 . . A / 2 3 . A", solved: ". 1 A . / 2 3 A .");
        List<string> events = [];
        ModeController.OnPreComplete += () => events.Add("solved");
        ModeController.OnComplete += () => events.Add(board[0, 1].IsManualMove ? "early" : "arrived");
        PuzzleController.OnPuzzleComplete += () => events.Add("ended");

        board.Swipe(0, 0, Right);
        board.Swipe(0, 3, Left);
        board.Swipe(1, 0, Right);

        board.ShouldLookLike(". 1 A . / 2 3 A .");
        game.WaitForLevelAfter(1);
        // The exact list also fixes the number of events: `OnComplete` is heard twice, both times
        // with the block at rest, and the level ends after that.
        Assert.Equal(["solved", "arrived", "arrived", "ended"], events);
    });

    [Fact]
    public void Listeners_hear_where_the_swiped_block_goes_and_of_a_touch_on_a_locked_one() => Fresh.Host(host =>
    {
        var board = Board.From(RunningGame.Start(host, level: 1), "A A . / o 1 . / * 2 3");
        // The points must be taken before the first swipe, while the blocks still stand in these
        // cells. For the piece touched at its right half the point is cell (0, 1), where its left
        // half lands; for `o` it is the cell it enters, and for the locked block its own.
        var expected = new[]
        {
            (TypePuzzleBlock.TetrisBlock, board[0, 1].Transform.Position),
            (TypePuzzleBlock.AdditionalBlock, board[1, 1].Transform.Position),
            (TypePuzzleBlock.LockedBlock, board[2, 0].Transform.Position),
        };
        var (heard, swipes) = (new List<(TypePuzzleBlock, Vector3)>(), 0);
        ModeController.OnSwipeSelectBlock += (kind, point) => heard.Add((kind, point));
        ModeController.OnSwipe += () => swipes++;

        board.Swipe(0, 1, Right);
        board.Swipe(1, 0, Right);
        board.Swipe(2, 0, Right);
        // The row is full, so this swipe reports no block. That leaves three reports and three
        // counted swipes from four gestures.
        board.Swipe(2, 1, Right);

        Assert.Equal(expected, heard);
        Assert.Equal(3, swipes);
    });

    static void Check(RunningGame game, (string Before, int Row, int Column, TypeSide Side, string After) test)
    {
        var board = Board.From(game, test.Before);
        board.Swipe(test.Row, test.Column, test.Side);
        board.ShouldLookLike(test.After == Unchanged ? test.Before : test.After);
    }

    static void CheckAll(HeadlessHost host, (string, int, int, TypeSide, string)[] cases)
    {
        var game = RunningGame.Start(host, level: 1);
        Assert.All(cases, test => Check(game, test));
    }
}
