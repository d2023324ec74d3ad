/*
 * Checks tweens, sequences and clips by moving simulated time forward and reading the animated
 * value afterwards. A test starts an animation, steps the host by seconds or by frames of a chosen
 * length, and compares the result with a value worked out by hand. Tests that need a plain share
 * of the time ask for linear easing, because the default is curved.
 */
namespace Tessella.Tests;

public class TweenTests
{
    static Transform Thing() => new SceneObject("thing").Spawn().Transform;

    [Fact]
    public void A_sequence_killed_with_completion_ends_every_part_and_calls_back_once_in_order() => Fresh.App(host =>
    {
        var thing = Thing();
        List<string> calls = [];
        // On the timeline the move takes 0 to 1, the joined scale 0 to 0.5, "between" falls at 1,
        // the rest lasts until 2 and the last scale until 3.
        var sequence = new Sequence(thing)
            .Append(thing.TweenLocalPosition(Vector3.UnitX, 1).Then(() => calls.Add("moved")))
            .Join(thing.TweenScale(2, 0.5f))
            .Call(() => calls.Add("between"))
            .Rest(1)
            .Append(thing.TweenScale(3, 1));
        sequence.Then(() => calls.Add("done"));

        host.StepSeconds(0.5);
        // Halfway through, the default easing has covered 1 - 0.5 * 0.5 = 0.75 of the way.
        Assert.Equal(0.75f, thing.LocalPosition.X, 3);
        Assert.Equal(3, sequence.Duration);

        sequence.Kill(complete: true);
        // The second kill and the later steps must not repeat a callback.
        sequence.Kill(complete: true);
        host.StepSeconds(3);

        Assert.Equal(["moved", "between", "done"], calls);
        Assert.Equal((Vector3.UnitX, new Vector3(3)), (thing.LocalPosition, thing.LocalScale));
    });

    [Fact]
    public void A_sequence_survives_a_callback_that_throws_and_one_that_completes_it() => Fresh.App(host =>
    {
        var (thing, completions) = (Thing(), 0);
        var sequence = new Sequence(thing);
        // The first callback's exception must end in the log and not stop the sequence. The second
        // ends the sequence from inside its own update, so the scale still to come jumps to 3.
        sequence
            .Call(() => throw new InvalidOperationException("out of order"))
            .Call(() => sequence.Kill(complete: true))
            .Append(thing.TweenScale(3, 1))
            .Then(() => completions++);
        host.Step(2);

        Logged.ExpectError("out of order");
        Assert.Equal((new Vector3(3), 1), (thing.LocalScale, completions));
    });

    [Theory]
    [InlineData("kill", 0.1f)]
    [InlineData("rewind", 0)]
    [InlineData("destroy", 0.1f)]
    public void A_tween_that_is_cut_short_never_calls_back(string how, float expected) => Fresh.App(host =>
    {
        var thing = Thing();
        thing.TweenLocalPosition(Vector3.UnitX, 1).Eased(Ease.Linear).Then(() => Log.Error("called back"));
        // Destruction takes effect at the end of the frame, so the tween still gets the next step
        // and reaches 0.1.
        if (how == "destroy")
            thing.Object.Destroy();
        host.Step(frameTime: 0.1);
        if (how == "kill")
            Tweens.Kill(thing);
        if (how == "rewind")
            Tweens.Rewind(thing);
        host.StepSeconds(2);

        Assert.Equal(expected, thing.LocalPosition.X, 3);
        Assert.Empty(Tweens.Of(thing));
    });

    [Theory]
    [InlineData(LoopKind.Restart, 0.25f)]
    [InlineData(LoopKind.BackAndForth, 0.75f)]
    [InlineData(LoopKind.Incremental, 1.25f)]
    public void A_loop_goes_on_after_its_delay(LoopKind kind, float expected) => Fresh.App(host =>
    {
        var thing = Thing();
        thing.TweenLocalPosition(Vector3.UnitX, 1).Eased(Ease.Linear).After(0.5f).Looping(kind);
        // After the delay of 0.5, 1.25 rounds have run: 0.25 into the second, which gives 0.25, 1
        // - 0.25 or 1 + 0.25. A delay repeated before each round would leave the object waiting
        // here.
        host.StepSeconds(1.75);

        Assert.Equal(expected, thing.LocalPosition.X, 3);
    });

    [Theory]
    [InlineData(TurnMode.Shortest, 315)]
    [InlineData(TurnMode.Literal, 135)]
    public void A_turn_goes_the_short_way_unless_it_is_literal(TurnMode mode, float halfway) => Fresh.App(host =>
    {
        var thing = Thing();
        thing.TweenLocalAngles(new Vector3(0, 0, 270), 1, mode).Eased(Ease.Linear);
        host.StepSeconds(0.5);

        // The short way to 270 is -90, so halfway is -45, read back as 315. The literal way gives
        // 270 / 2.
        Assert.Equal(halfway, thing.LocalAngles.Z, 1);
    });

    [Fact]
    public void Queued_clips_play_in_turn_and_raise_each_event_once_even_on_long_frames() => Fresh.App(host =>
    {
        var value = 0f;
        List<string> events = [];
        var player = TestApp.Spawn(new ClipPlayer(
            new Clip("up").Drive(x => value = x, (0, 1), (0.25f, 5)).Event(0, () => events.Add("start")).Event(0.25f, () => events.Add("top")),
            new Clip("down").Drive(x => value = x, (0, 5), (0.25f, 2)).Event(0.1f, () => events.Add("falling"))));

        player.Queue("up");
        player.Queue("down");
        // An idle player starts a queued clip at once and applies its first key before any frame
        // has run.
        Assert.Equal(1, value);
        // Frames of 0.1 step over the event at 0.25, which must still be raised. Ten of them
        // outlast both clips.
        host.Step(10, frameTime: 0.1);

        Assert.Equal(["start", "top", "falling"], events);
        Assert.Equal(2, value);
        Assert.False(player.IsPlayingAny);
    });
}
