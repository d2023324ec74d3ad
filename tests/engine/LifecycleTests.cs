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

        Assert.Equal([60, 60, 61, 63], frames);

        async Task Waits(Component owner)
        {
            foreach (var next in new[] { () => Wait.Seconds(1), () => Wait.EndOfFrame, () => Wait.EndOfFrame, () => Wait.Frames(2) })
            {
                await next().For(owner);
                frames.Add(Time.Frame);
            }
        }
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
        var kept = Scenes.Find("Room")!.Roots[1];
        kept.KeepAcrossScenes();
        Scenes.Unload("Room");
        host.Step();

        Assert.Equal("a created, a enabled, Room loaded, done, a started, a updated, a disabled, a destroyed", string.Join(", ", seen));
        Assert.True(kept.IsLive && missing.Failed);
        Assert.Null(Scenes.Find("Room"));
        Logged.ExpectError("Nowhere");
    });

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
