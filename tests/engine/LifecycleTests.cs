/*
 * Pins down the order and timing of what the engine does in a frame: component hooks, routines,
 * waits, game time, scene loads and destruction. Each test builds objects in a fresh app, moves
 * time on with host.Step and compares what was recorded with the exact outcome expected. The
 * private components at the end serve as probes: Witness writes its hooks into a list that several
 * objects can share, so the order between objects shows too, Scripted runs actions given by the
 * test, and Faulty throws on update.
 */
namespace Tessella.Tests;

public class LifecycleTests
{
    [Fact]
    public void A_tree_is_created_whole_then_enabled_and_destroyed_only_when_the_frame_ends() => Fresh.App(host =>
    {
        List<string> seen = [];
        var root = new SceneObject("a").With(new Witness(seen)).Holding(new SceneObject("b").With(new Witness(seen)));
        Assert.Empty(seen);

        root.Spawn();
        // Destroyed before its first frame, the tree still gets started and updated once, because
        // destruction waits for the end of that frame. The second step would show any hook that
        // ran after it.
        root.Destroy();
        Assert.True(root.Exists);
        host.Step(2);

        Assert.Equal(
            "a created, b created, a enabled, b enabled, a started, b started, a updated, b updated, "
            + "a disabled, b disabled, a destroyed, b destroyed",
            string.Join(", ", seen));
        Assert.False(root.Exists);
    });

    [Fact]
    public void A_component_is_created_and_started_once_however_often_it_is_switched() => Fresh.App(host =>
    {
        List<string> seen = [];
        var root = new SceneObject("a").With(new Witness(seen)).Inactive().Spawn();
        host.Step();
        // Spawned inactive, the object has run no hook so far. Switching it on gives created,
        // enabled, started and updated; off gives disabled; on again gives only enabled and
        // updated.
        foreach (var active in new[] { true, false, true })
        {
            root.Active = active;
            host.Step();
        }

        Assert.Equal("a created, a enabled, a started, a updated, a disabled, a enabled, a updated", string.Join(", ", seen));
    });

    [Fact]
    public void An_error_in_a_hook_is_logged_and_the_frame_goes_on() => Fresh.App(host =>
    {
        List<string> seen = [];
        // Spawned before the witness, so that its exception comes first and would keep the witness
        // from updating if it ended the frame.
        TestApp.Spawn(new Faulty());
        TestApp.Spawn(new Witness(seen));
        host.Step();

        Logged.ExpectError("out of order");
        Assert.Contains("Witness updated", seen);
    });

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void A_routine_steps_at_once_and_stops_with_its_object_but_not_with_its_component(bool onlyComponent, int expected) => Fresh.App(host =>
    {
        var owner = TestApp.Spawn(new CanvasGroup());
        var steps = 0;
        // Run takes the first step at once, which makes steps 1. With only the component off, the
        // two frames add two more, giving 3; switching the object off ends the routine for good,
        // so it stays at 1 although the object is active again.
        owner.Run(Count());
        if (onlyComponent)
            owner.Enabled = false;
        else
            owner.Object.Active = false;
        owner.Object.Active = true;
        host.Step(2);

        Assert.Equal(expected, steps);

        IEnumerator<Wait> Count()
        {
            for (steps = 1; ; steps++)
                yield return Wait.NextFrame;
        }
    });

    [Fact]
    public void Waits_end_on_the_right_frame_and_never_for_a_destroyed_owner() => Fresh.App(host =>
    {
        var (kept, doomed) = (TestApp.Spawn(new CanvasGroup()), TestApp.Spawn(new CanvasGroup()));
        List<long> frames = [];
        Waits(kept).LogFailure();
        Waits(doomed).LogFailure();
        doomed.Destroy();
        host.Step(100);

        // The one-second wait ends on frame 60, the first end of frame falls in that same frame,
        // the next one in 61, and two more frames lead to 63. The doomed owner adds no entries,
        // since its first wait never ends.
        Assert.Equal([60, 60, 61, 63], frames);

        async Task Waits(Component owner)
        {
            // These are functions, so that each wait is made only once the one before it has
            // ended.
            foreach (var next in new[] { () => Wait.Seconds(1), () => Wait.EndOfFrame, () => Wait.EndOfFrame, () => Wait.Frames(2) })
            {
                await next().For(owner);
                frames.Add(Time.Frame);
            }
        }
    });

    [Fact]
    public void A_long_stall_counts_as_one_short_frame_of_game_time() => Fresh.App(host =>
    {
        var thing = new SceneObject("thing").Spawn().Transform;
        thing.TweenLocalPosition(Vector3.UnitX, 1).Eased(Ease.Linear);
        var (game, real) = (Time.Now, Time.Real);

        host.Step(frameTime: 5);

        Assert.Equal(Time.LongestFrame, Time.Now - game, 3);
        // The tween covers one unit in one second at an even pace, so its position equals the game
        // time that has passed: LongestFrame, not 5.
        Assert.Equal(Time.LongestFrame, thing.LocalPosition.X, 3);
        Assert.Equal(5, Time.Real - real, 3);
    });

    [Fact]
    public void Scenes_take_a_frame_to_load_and_unload_and_spare_what_is_kept() => Fresh.Host(host =>
    {
        List<string> seen = [];
        App.Start(host, TestApp.Empty with
        {
            Scenes = new() { ["Room"] = () => [new SceneObject("a").With(new Witness(seen)), new SceneObject("kept")] },
        });
        Scenes.Loaded += scene => seen.Add($"{scene.Name} loaded");
        Scenes.Load("Room").Completed += _ => seen.Add("done");
        var missing = Scenes.Load("Nowhere");
        Assert.Empty(seen);

        host.Step();
        // Roots keeps the order of the scene's list, so index 1 is the object named kept.
        var kept = Scenes.Find("Room")!.Roots[1];
        kept.KeepAcrossScenes();
        Scenes.Unload("Room");
        host.Step();

        // The load is carried out in the first step, with Loaded raised before Completed and the
        // first update after both. The unload is carried out in the second, before a can update
        // again.
        Assert.Equal("a created, a enabled, Room loaded, done, a started, a updated, a disabled, a destroyed", string.Join(", ", seen));
        Assert.True(kept.IsLive && missing.Failed);
        Assert.Null(Scenes.Find("Room"));
        Logged.ExpectError("Nowhere");
    });

    [Fact]
    public void A_load_asked_for_by_a_click_takes_a_frame_and_can_be_undone_meanwhile() => Fresh.Host(host =>
    {
        App.Start(host, TestApp.Empty with { Scenes = new() { ["Room"] = () => [] } });
        SceneOperation? load = null;
        var button = TestApp.Touchable(new Button { OnClick = () => load = Scenes.Load("Room") });
        TestApp.SpawnCanvas(button);

        host.Tap(button);
        Assert.False(load!.IsDone);

        // Asked for before the load has had its frame, this cancels it: the operation still
        // finishes, but no scene is there.
        Scenes.Unload("Room");
        host.Step();
        Assert.True(load.IsDone);
        Assert.Null(Scenes.Find("Room"));
    });

    [Fact]
    public void A_sound_and_particles_can_be_played_by_a_component_that_wakes_before_them() => Fresh.App(host =>
    {
        var (source, emitter) = (new AudioSource { Clip = AudioClip.Load("sounds/click.ogg") }, new ParticleEmitter { Burst = 3 });

        // Scripted stands first in With, so its hook calls Play on the source and the emitter
        // before either has been created itself.
        new SceneObject("a").With(new Scripted { Created = (Action)source.Play + emitter.Play }, source, emitter).Spawn();

        Assert.Equal((1, 3), (host.Audio.Played.Count, emitter.Particles.Length));
    });

    [Fact]
    public void A_component_cannot_destroy_or_revive_itself_while_it_is_being_destroyed() => Fresh.App(host =>
    {
        var (component, calls) = (TestApp.Spawn(new Scripted()), 0);
        component.Destroyed = () =>
        {
            // The count keeps the hook from calling itself without end: if the nested DestroyNow
            // did run it again, calls would be 2 and the assertion would fail.
            if (++calls == 1)
                component.DestroyNow();
            component.Enabled = true;
        };

        component.DestroyNow();

        Assert.Equal((1, false), (calls, component.IsRunning));
    });

    [Fact]
    public void A_frame_at_rest_allocates_nothing() => Fresh.App(host =>
    {
        host.Graphics.IsShown = true;
        TestApp.Spawn(new Camera());
        TestApp.Spawn(new WorldText { Text = "7" });
        TestApp.Spawn(new MeshRenderer(Mesh.Ground, new Material(Shaders.Lit)));
        TestApp.SpawnCanvas(TestApp.Touchable(new Button()).With(new Label("Play")));
        // Lets the first frames make whatever is made only once, so that the measured ones show
        // the steady state.
        host.Step(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(10);

        // The counter covers this thread only, so what other threads allocate does not show here.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    sealed class Scripted : Component
    {
        public Action? Created { get; init; }
        public Action? Destroyed { get; set; }

        protected override void OnCreated() => Created?.Invoke();

        protected override void OnDestroyed() => Destroyed?.Invoke();
    }

    sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("out of order");
    }

    sealed class Witness(List<string> seen) : Component
    {
        protected override void OnCreated() => Note("created");

        protected override void OnEnabled() => Note("enabled");

        protected override void OnStarted() => Note("started");

        protected override void OnUpdate() => Note("updated");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed");

        void Note(string what) => seen.Add($"{Object.Name} {what}");
    }
}
