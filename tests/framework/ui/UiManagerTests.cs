/*
 * Runs the panel manager over small scenes and checks the exact order in which panels are loaded,
 * shown, told of each other, hidden and unloaded. Panels is the manager under test; its scene
 * events and the Probe panels write into one shared list, which fixes the order between them. A
 * test asks for panels, steps the host, and calls ShouldHaveSeen, which compares the list and
 * empties it, so each check covers what happened since the last. ShowAndSettle drops the events of
 * the setup.
 */
using Korvane.Core.Ui;

namespace Tessella.Tests;

public class UiManagerTests
{
    /// <summary>
    /// Length of the hide animation of "Slow"; tests stop just short of it or run past it.
    /// </summary>
    const float HideTime = 0.5f;

    [Fact]
    public void A_panel_shown_over_another_leaves_it_shown_and_both_learn_of_each_other() => Fresh.Host(host =>
    {
        var ui = new Panels(host);
        ui.ShowAndSettle("A");

        ui.Show("B");
        // The scene of B needs steps to load, so A stays the current panel right after the
        // request.
        Assert.Equal("A", ui.PanelName);
        host.Step(2);

        // A learns of B before B shows, and B learns of A afterwards.
        ui.ShouldHaveSeen("B init, B loaded, A overlay(B), B show, B overlay(A)");
        Assert.Equal("B", ui.PanelName);
        ui.ShowAndSettle("C");
        // A is not on top, so hiding it leaves the current panel alone; the name becomes empty
        // when the last panel goes.
        ui.HidePanel("A");
        ui.ShouldHaveSeen("A hide, A deinit");
        ui.HidePanel("B");
        Assert.Equal("C", ui.PanelName);
        ui.HidePanel("C");
        Assert.Equal("", ui.PanelName);
    });

    [Fact]
    public void A_panel_shown_alone_unloads_the_other_only_after_its_hide_animation() => Fresh.Host(host =>
    {
        var ui = new Panels(host);
        ui.ShowAndSettle("Slow");

        ui.Show("B", alone: true);
        host.StepSeconds(HideTime - 0.1);
        ui.ShouldHaveSeen("B init, B loaded, Slow hide, B show, B overlay()");
        // At 0.4 of 0.5 seconds the hide has begun, but the visual must still be live for its
        // animation.
        Assert.True(Scenes.FindAll<Probe>().Single(panel => panel.Scene == "Slow").m_dummy!.IsLive);

        // Neither request records an event while the hide is running; the hide goes on and ends at
        // its own time, with B still current.
        ui.Show("Slow");
        ui.HidePanel("Slow");
        host.StepSeconds(0.3);
        ui.ShouldHaveSeen("Slow deinit, Slow unloaded");
        Assert.Null(Scenes.Find("Slow"));
        Assert.Equal("B", ui.PanelName);
    });

    /// <summary>
    /// "A" is deinitialised with its hide and unloaded a little later, so showing it again loads it
    /// anew. "Kept" opts out of that: its scene stays loaded, and the next show skips init and
    /// load.
    /// </summary>
    [Theory]
    [InlineData("A", "A hide, A deinit", "A unloaded", "A init, A loaded, A show, A overlay()")]
    [InlineData("Kept", "Kept hide", "", "Kept show, Kept overlay()")]
    public void A_panel_that_hides_at_once_can_be_shown_again(string name, string onHide, string later, string onShow) =>
        Fresh.Host(host =>
        {
            var ui = new Panels(host);
            ui.ShowAndSettle(name);

            ui.HidePanel(name);
            ui.ShouldHaveSeen(onHide);
            host.Step(2);
            ui.ShouldHaveSeen(later);
            ui.Show(name);
            host.Step(2);

            ui.ShouldHaveSeen(onShow);
        });

    [Fact]
    public void The_current_panel_shown_again_neither_plays_its_show_again_nor_hides_the_panels_below() => Fresh.Host(host =>
    {
        var ui = new Panels(host);
        ui.ShowAndSettle("A");
        ui.ShowAndSettle("B");

        ui.Show("B");
        ui.Show("B", alone: true);
        host.Step(2);

        // Even the request to show B alone is ignored as B is already current, so A below gets no
        // hide.
        ui.ShouldHaveSeen("");
        Assert.Equal("B", ui.PanelName);
    });

    [Fact]
    public void Two_requests_share_one_load_and_each_shows() => Fresh.Host(host =>
    {
        var ui = new Panels(host);
        ui.Show("A", alone: true);
        ui.Show("A", alone: true);
        host.Step(2);

        // There is one init and one load, but two shows; at the second the panel is already up and
        // is named to itself as the overlay.
        ui.ShouldHaveSeen("A init, A loaded, A show, A overlay(), A overlay(A), A show, A overlay(A)");
    });

    [Fact]
    public void A_waiting_show_is_dropped_when_a_show_alone_overtakes_it() => Fresh.Host(host =>
    {
        var ui = new Panels(host);
        ui.Show("A");
        ui.Show("Kept");
        ui.Show("B", alone: true);
        host.Step(3);

        // B alone wins: A is deinitialised as soon as it has been initialised and is unloaded at
        // the end, while Kept finishes loading but is not shown. Every scene still loads, in the
        // order of the requests.
        ui.ShouldHaveSeen(
            "A init, A deinit, A loaded, Kept init, Kept loaded, B init, B loaded, B show, B overlay(), A unloaded");
    });

    [Fact]
    public void A_show_that_meets_an_unloading_scene_waits_for_a_fresh_one() => Fresh.Host(host =>
    {
        var ui = new Panels(host);
        ui.ShowAndSettle("A");
        ui.ShowAndSettle("B");

        // This starts the unload, so the hide that follows finds nothing to do and records no
        // event. The show must wait for the old scene to go, or it would bring up a panel that is
        // about to disappear.
        ui.DeInitAsyncBasePanel("A", null);
        ui.HidePanel("A");
        ui.Show("A");
        host.Step(3);

        ui.ShouldHaveSeen("A deinit, A unloaded, A init, A loaded, B overlay(A), A show, A overlay(B)");
        // One B and one fresh A; a third would be the old A left behind.
        Assert.Equal(2, Scenes.FindAll<Probe>().Count);
    });

    [Fact]
    public void A_reload_does_not_wait_for_the_hide_animation() => Fresh.Host(host =>
    {
        var ui = new Panels(host);
        ui.ShowAndSettle("Slow");

        ui.ReloadPanel("Slow", false);
        host.Step(3);
        // Hide and deinit follow each other within three steps, far less than the half second the
        // animation takes.
        ui.ShouldHaveSeen("Slow hide, Slow deinit, Slow unloaded, Slow init, Slow loaded, Slow show, Slow overlay()");

        // Running past the old animation's end shows that it does not take down the newly loaded
        // panel.
        host.StepSeconds(1);
        ui.ShouldHaveSeen("");
        Assert.Equal("Slow", ui.PanelName);
    });

    [Theory]
    [InlineData("Unknown", "no scene called")]
    [InlineData("Empty", "KorvaneLog Error  : System.InvalidOperationException: The scene \"Empty\" has no panel")]
    public void A_scene_that_yields_no_panel_is_an_error_each_time(string name, string error) => Fresh.Host(host =>
    {
        var ui = new Panels(host);
        ui.ShowAndSettle("A");
        // The second attempt must fail in the same way, so a failed load may not leave a pending
        // entry behind.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            ui.Show(name, alone: true);
            host.Step(3);
            Logged.ExpectError(error);
        }

        ui.ShouldHaveSeen("");
        Assert.Null(Scenes.Find(name));
        // A was to be hidden for a panel shown alone, but stays because that panel never came.
        Assert.Equal("A", ui.PanelName);
    });

    /// <summary>A manager over a few scenes whose panels write down what happens to them.</summary>
    sealed class Panels : UiManager
    {
        readonly List<string> _seen = [];
        readonly HeadlessHost _host;

        public Panels(HeadlessHost host)
        {
            _host = host;
            // Subscribed before the app starts, so that no load is missed.
            OnSceneLoaded += name => _seen.Add($"{name} loaded");
            OnSceneUnloaded += name => _seen.Add($"{name} unloaded");
            // Each scene is a factory that builds a new Probe per load, so a reloaded panel starts
            // without old state.
            App.Start(host, TestApp.Empty with
            {
                Scenes = new()
                {
                    ["A"] = () => SceneOf(new Probe(_seen)),
                    ["B"] = () => SceneOf(new Probe(_seen)),
                    ["C"] = () => SceneOf(new Probe(_seen)),
                    ["Kept"] = () => SceneOf(new Probe(_seen) { m_isNotDeInitAsync = true }),
                    ["Slow"] = SlowScene,
                    ["Empty"] = () => [new SceneObject("Scenery")],
                },
            });
        }

        public void Show(string name, bool alone = false) => ShowUiPanel(name, alone);

        public void ShowAndSettle(string name)
        {
            Show(name);
            // Waits for the panel to become current instead of counting steps, then forgets how it
            // got there.
            _host.StepUntil(() => PanelName == name);
            _seen.Clear();
        }

        public void ShouldHaveSeen(string events)
        {
            Assert.Equal(events, string.Join(", ", _seen));
            _seen.Clear();
        }

        static SceneObject[] SceneOf(Probe panel) => [new SceneObject("Scenery"), new SceneObject("Panel").With(panel)];

        SceneObject[] SlowScene()
        {
            var animation = new UiAnimationComponent { m_animClipTypes = [new(0, AnimType.Hide)] };
            // The empty event at HideTime gives the clip its length without moving anything.
            var visual = new SceneObject("Visual").With(new ClipPlayer(new Clip("Hide").Event(HideTime, () => { })), animation);
            // The clip is listed for hiding only, so a show has nothing to wait for.
            var panel = new Probe(_seen) { m_dummy = visual, m_showHide = new(animation.PlayByType) };
            return [new SceneObject("Panel").With(panel).Holding(visual.Inactive())];
        }
    }

    /// <summary>
    /// Panel that writes each call under its scene's name. Show and Hide record before calling the
    /// base, so that whatever the base sets off, such as a deinit, comes later in the list.
    /// </summary>
    sealed class Probe(List<string> seen) : UiPanelBase
    {
        public override void Init() => seen.Add($"{Scene} init");

        public override void DeInit() => seen.Add($"{Scene} deinit");

        public override void ApplyOverlay(string panelType) => seen.Add($"{Scene} overlay({panelType})");

        public override void Show()
        {
            seen.Add($"{Scene} show");
            base.Show();
        }

        public override void Hide(Action<UiPanelBase>? onCompleted)
        {
            seen.Add($"{Scene} hide");
            base.Hide(onCompleted);
        }
    }
}
