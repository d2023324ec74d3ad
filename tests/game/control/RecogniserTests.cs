/*
 * Feeds finger positions to the three recognisers and checks the direction each reports. They
 * differ in what they ask for: one wants a least length within a time limit, while the older two
 * judge the direction of even a short vector and disagree about diagonals. The last test goes
 * through a whole game to show how touches become moves.
 */
using static Game.Control.TypeDirectTouch;

namespace Tessella.Tests;

public class RecogniserTests
{
    /// <summary>
    /// Both axes are measured against the screen's width, so 0.1 upwards is a tenth of the width
    /// too. At sixty frames a second 30 frames are exactly half a second and still count, and 31 do
    /// not. An even diagonal goes to the vertical: (0.2, -0.2) is `Down`.
    /// </summary>
    [Fact]
    public void A_swipe_goes_a_tenth_of_the_screens_width_within_half_a_second() => Fresh.App(host =>
    {
        (float X, float Y, int Frames, TypeDirectTouch Expected)[] cases =
        [
            (0.1f, 0, 1, Right),
            (0.099f, 0, 1, None),
            (0, 0.1f, 1, Upper),
            (-0.2f, 0.19f, 1, Left),
            (0.2f, -0.2f, 1, Down),
            (0.2f, 0, 30, Right),
            (0.2f, 0, 31, None),
        ];
        var (recogniser, press) = (new Game.SwipeSystem.New.SwipeSystem(), new Vector3(200, 333, 0));

        Assert.All(cases, test =>
        {
            recogniser.Start(press);
            host.Step(test.Frames);
            Assert.Equal(test.Expected, recogniser.Out(press + new Vector3(test.X, test.Y, 0) * Screen.Width));
        });
    });

    [Theory]
    [InlineData(0, 0, None, None)]
    [InlineData(1, 0, Right, Right)]
    [InlineData(-1, 1, Upper, None)]
    [InlineData(-10, -8, Left, Left)]
    [InlineData(8, -10, Down, Down)]
    public void The_old_recogniser_gives_a_diagonal_to_the_vertical_and_a_drag_to_neither(
        float x, float y, TypeDirectTouch old, TypeDirectTouch drag)
    {
        Assert.Equal(old, new SwipeSystem().Updater(new Vector2(x, y)));
        Assert.Equal(drag, new DragSystem().Updater(new Vector2(x, y)));
    }

    [Fact]
    public void A_drag_that_drifts_off_its_line_starts_over_from_there_but_keeps_its_time() => Fresh.App(host =>
    {
        var drag = new DragSystem();
        // `Start` is given no point, so the finger must be down before it is called.
        host.Press(new Vector2(100, 100));
        drag.Start();

        // The third point leaves the line and gives `None`. The fourth lies straight above it and
        // gives `Upper`; measured from the press it would be 50 across and 25 up, and so `Right`.
        Vector2[] path = [new(120, 100), new(140, 100), new(150, 105), new(150, 125)];
        Assert.Equal([Right, Right, None, Upper], path.Select(DragTo).ToList());
        Assert.Equal(new Vector2(150, 105), drag.F);
        Assert.True(drag.IsSwipe);

        // The finger rests while three more updates pass, and that alone turns the swipe into a
        // drag.
        Assert.Equal([Upper, Upper, Upper], Enumerable.Repeat(path[^1], 3).Select(DragTo).ToList());
        Assert.True(drag.IsDrag);

        TypeDirectTouch DragTo(Vector2 pixel)
        {
            host.Move(pixel);
            return drag.Update();
        }
    });

    [Fact]
    public void One_touch_makes_one_move_and_a_second_finger_none() => Fresh.Host(host =>
    {
        var board = Board.From(RunningGame.Start(host, level: 1), "1 . . / 2 . .");

        host.Press(board.PixelOf(0, 0));
        host.Press(board.PixelOf(1, 0), finger: 1);
        host.Move(board.PixelOf(1, 1), finger: 1);
        host.Move(board.PixelOf(0, 1));
        // The finger has not been lifted since its first move, so going on to the next cell must
        // not push 1 any further.
        host.Move(board.PixelOf(0, 2));

        board.ShouldLookLike(". 1 . / 2 . .");
    });
}
