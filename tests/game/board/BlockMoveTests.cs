/*
 * Checks how a single block slides, snaps and leans as the host is stepped frame by frame. Each
 * test builds a small board inside Fresh.Host, calls Move on the block at [0, 0] and reads its
 * position, its IsManualMove flag, its first bone or a counter filled by the completion callback.
 * Timed slides advance only through host.Step, while the frame-by-frame overloads do their work
 * within the call itself.
 */
namespace Tessella.Tests;

public class BlockMoveTests
{
    [Fact]
    public void A_slide_reports_when_it_arrives_and_the_wobble_settles_afterwards() => Fresh.Host(host =>
    {
        var block = Board.From(RunningGame.Start(host, tutorialDone: true), "1 .")[0, 0];
        var bone = block.baseCubeAnimation.bones[0].bone;
        var (target, rest, arrivals) = (block.GridPosiiton + Vector3.UnitX, bone.LocalRotation, 0);

        block.Move(target, 0.15f, () => arrivals++);
        // Nine frames must be enough for the 0.15 s slide to arrive, yet too few for the bone to
        // have come back to rest.
        host.Step(9);

        Assert.Equal((1, target, false), (arrivals, block.Transform.LocalPosition, block.IsManualMove));
        Assert.NotEqual(rest, bone.LocalRotation);

        host.Step(30);
        Assert.Equal(1, arrivals);
        // A quaternion and its negative are the same rotation, so the absolute dot product is
        // compared with 1 instead of comparing components.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(rest, bone.LocalRotation)), 1e-6f);
    });

    [Fact]
    public void A_second_slide_ends_the_first_and_a_silenced_one_does_not_report() => Fresh.Host(host =>
    {
        var block = Board.From(RunningGame.Start(host, tutorialDone: true), "1 .")[0, 0];
        List<string> reports = [];

        block.Move(Vector3.UnitX, 1, () => reports.Add("first"));
        block.Move(Vector3.UnitZ, 1, () => reports.Add("second"));
        // No frame has passed, so starting the second slide must itself have put the block at the
        // first one's target.
        Assert.Equal(Vector3.UnitX, block.Transform.LocalPosition);

        // The flag silences the slide under way, the second, which the next Move cuts short. The
        // third still reports, so the flag must not outlast that change.
        block.IsNotSendComplete = true;
        block.Move(Vector3.Zero, 0.1f, () => reports.Add("third"));
        host.Step(10);

        Assert.Equal(["first", "third"], reports);
    });

    // Both frame-by-frame moves are held still here, so that only the distance decides.
    [Theory]
    [InlineData(0.099f, true)]
    [InlineData(0.101f, false)]
    public void A_block_moved_frame_by_frame_snaps_to_its_cell_from_a_tenth_of_a_cell_away(float distance, bool snaps) =>
        Fresh.Host(host =>
        {
            var block = Board.From(RunningGame.Start(host, tutorialDone: true), "1 .")[0, 0];
            var target = block.GridPosiiton + Vector3.UnitX;
            var near = target - Vector3.UnitX * distance;
            var arrivals = 0;

            foreach (var move in (Action[])[
                () => block.Move(target, speed: 0, multiplySpeed: 0, () => arrivals++),
                () => block.Move(false, 0, 0, near, target, () => arrivals++, null)])
            {
                (block.Transform.LocalPosition, block.IsManualMove) = (near, true);
                move();
                Assert.Equal((snaps ? target : near, !snaps), (block.Transform.LocalPosition, block.IsManualMove));
            }

            Assert.Equal(snaps ? 2 : 0, arrivals);
        });

    [Fact]
    public void A_block_leans_along_its_slide_wherever_it_is_on_a_scaled_board() => Fresh.Host(host =>
    {
        var block = Board.From(RunningGame.Start(host, tutorialDone: true), "1 2 3 / 4 5 6 / 7 8 .")[0, 0];
        var bone = block.baseCubeAnimation.bones[0].bone;
        // The bone's own direction that points up at rest. Turning it by the bone's later rotation
        // shows where the top of the block has tipped.
        var upright = Vector3.Transform(Vector3.UnitY, Quaternion.Inverse(bone.Rotation));

        // Select is lazy: the four slides run one after another only when ToList is called in the
        // assertion.
        var leans = new[] { Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitZ }.Select(direction =>
        {
            block.Move(block.GridPosiiton + direction, 0.15f, null);
            host.Step(8);
            var lean = (Vector3.Transform(upright, bone.Rotation) with { Y = 0 }).Direction();
            return MathF.Round(Vector3.Dot(lean, direction), 2);
        });

        Assert.Equal([1, 1, 1, 1], leans.ToList());
    });
}
