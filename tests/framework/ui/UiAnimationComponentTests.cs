/*
 * Checks how clips are played by index, by type, as a queue or at random, and what each play
 * reports. Spawn gives three half-second clips on one object, together with the player that shows
 * which clip is running. A play reports 1 when it starts and -1 when it ends; the tests step time
 * around those moments and compare the list.
 */
using Korvane.Core.Ui;

namespace Tessella.Tests;

public class UiAnimationComponentTests
{
    [Fact]
    public void A_new_play_ends_the_one_in_progress_first() => Fresh.App(host =>
    {
        var (animation, player) = Spawn();
        List<string> seen = [];
        animation.PlayByIndex(0, () => seen.Add($"a ended, b playing: {player.IsPlaying("b")}"));
        host.Step(5);

        // Starting b cuts a short, and a's end must be reported while b is not yet playing, so a
        // callback never sees both.
        animation.PlayByType(AnimType.Show, () => seen.Add($"b ended, playing: {animation.IsPlaying}"));
        // This stops 0.1 seconds before the end of b, which must not have reported yet.
        host.StepSeconds(0.4);
        Assert.Equal(["a ended, b playing: False"], seen);
        Assert.True(player.IsPlaying("b"));

        host.StepSeconds(1);
        Assert.Equal(["a ended, b playing: False", "b ended, playing: False"], seen);
    });

    /// <summary>
    /// Indexes past either end find no clip, while index 0 is valid but its object is inactive.
    /// Both plays still report start and end inside the call, so a caller waiting for the end is
    /// not left hanging.
    /// </summary>
    [Theory]
    [InlineData(5, true, "Trying to play Null clip")]
    [InlineData(-1, true, "Trying to play Null clip")]
    [InlineData(0, false, "Try to play animation on disabled object")]
    public void A_play_that_cannot_start_warns_and_ends_at_once(int index, bool active, string warning) => Fresh.App(_ =>
    {
        var (animation, _) = Spawn();
        animation.Object.Active = active;
        List<int> reports = [];

        animation.PlayByIndex(index, reports.Add);
        animation.PlayByType(AnimType.Pressed, reports.Add);

        Assert.Equal([1, -1, 1, -1], reports);
        // The play by a type that no clip serves adds no warning of its own.
        Assert.Equal([warning], Logged.Warnings);
    });

    [Fact]
    public void A_looping_clip_ends_only_when_it_is_stopped() => Fresh.App(host =>
    {
        var (animation, _) = Spawn(loops: true);
        List<int> reports = [];
        animation.Play(reports.Add);
        host.StepSeconds(3);

        animation.Stop();
        // Stop does not report inside the call; the end arrives with the next step.
        Assert.Equal([1], reports);
        host.Step();
        Assert.Equal([1, -1], reports);
    });

    [Theory]
    [InlineData(false, new[] { 1, -1 })]
    [InlineData(true, new[] { 1 })]
    public void A_play_that_is_switched_off_reports_its_end_unless_it_is_destroyed(bool destroyed, int[] expected) => Fresh.App(host =>
    {
        var (animation, _) = Spawn();
        List<int> reports = [];
        animation.Play(reports.Add);

        // Switching the object off ends the play with a report, but destroying it leaves the
        // callback uncalled.
        if (destroyed)
            animation.Object.Destroy();
        else
            animation.Object.Active = false;
        host.StepSeconds(1);

        Assert.Equal(expected, reports);
    });

    [Fact]
    public void A_queue_ends_with_its_last_clip() => Fresh.App(host =>
    {
        var (animation, player) = Spawn();
        List<int> reports = [];
        animation.PlayQueue(reports.Add);

        // Three clips take 1.5 seconds, so at 1.4 the third is running, and the queue has reported
        // one start for the whole run.
        host.StepSeconds(1.4);
        Assert.True(player.IsPlaying("c"));
        Assert.Equal([1], reports);
        host.StepSeconds(0.3);
        Assert.Equal([1, -1], reports);
    });

    [Fact]
    public void The_random_draw_leaves_out_the_last_clip() => Fresh.App(_ =>
    {
        var (animation, player) = Spawn();
        SortedSet<string> drawn = [];
        for (var i = 0; i < 100; i++)
        {
            animation.PlayRandom();
            // The default clip tells which one was drawn; a hundred draws from two clips leave
            // practically no chance of missing one.
            drawn.Add(player.DefaultClip!.Name);
        }

        Assert.Equal(["a", "b"], drawn);
    });

    [Fact]
    public void Restart_holds_the_first_pose_until_the_next_play() => Fresh.App(host =>
    {
        var (animation, _) = Spawn();
        animation.PlayByIndex(1);
        host.StepSeconds(1);

        animation.Restart();
        host.StepSeconds(1);
        // The clip had ended at a scale of 3. Restart puts it back to 2, and a further second must
        // not move it on.
        Assert.Equal(2, animation.Transform.LocalScale.X);

        animation.Play();
        host.StepSeconds(1);
        Assert.Equal(3, animation.Transform.LocalScale.X);
    });

    /// <summary>Three clips of half a second, of which "b" is the first to serve a show.</summary>
    static (UiAnimationComponent Animation, ClipPlayer Player) Spawn(bool loops = false)
    {
        var holder = new SceneObject("Animated");
        var player = new ClipPlayer(Growing("a"), Growing("b"), Growing("c"));
        // Clip "a" has no type and can be reached by index but not by type.
        var animation = new UiAnimationComponent { m_animClipTypes = [new(1, AnimType.Show), new(2, AnimType.Show)] };
        holder.With(player, animation).Spawn();
        return (animation, player);

        // The scale runs from 2 to 3, so the first and last poses can be told apart.
        Clip Growing(string name) => new Clip(name) { Loops = loops }.Scale(holder.Transform, (0, 2), (0.5f, 3));
    }
}
