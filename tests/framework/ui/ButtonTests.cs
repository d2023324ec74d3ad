/*
 * Covers two kinds of button: a settings toggle that stores its state, and a controller that
 * reports changes of look, visibility and advertisements through callbacks. Most tests collect
 * what is announced in a list and compare the whole list, so order and repeats count as much as
 * content. Taps go through a canvas; where exact states matter, StatefulController feeds them in
 * directly.
 */
using Korvane.Core.Ui;

namespace Tessella.Tests;

public class ButtonTests
{
    [Fact]
    public void A_settings_toggle_stores_shows_and_announces_every_state() => Fresh.App(host =>
    {
        var (on, off) = (Sprite.Rounded(4), Sprite.Rounded(8));
        var button = new SettingsButton { Image = new Image(), m_onStateSprite = on, m_offStateSprite = off };
        TestApp.SpawnCanvas(TestApp.Touchable(button));
        List<(int, bool, string?)> announced = [];
        // The stored value is read inside the handler, which shows that the preference is written
        // before the announcement goes out.
        CoreUiEvents.OnSettingsChanged += (setting, state) => announced.Add((setting, state, Preferences.Get("Setting_1")));

        button.Init(1, true);
        // Repeating the same state is not filtered out: it is stored and announced again. The tap
        // then flips true to false.
        button.Init(1, true);
        Assert.Same(on, button.Image.Sprite);
        host.Tap(button.Object);

        Assert.Same(off, button.Image.Sprite);
        Assert.Equal([(1, true, "true"), (1, true, "true"), (1, false, "false")], announced);
    });

    [Fact]
    public void A_settings_toggle_without_both_sprites_warns_and_still_stores_and_announces() => Fresh.App(_ =>
    {
        var shown = Sprite.Rounded(4);
        // Only the "on" sprite is set. The image must keep what it shows, and the warning ends in
        // a blank where the missing sprite's name would be.
        var button = TestApp.Spawn(new SettingsButton { Image = new Image { Sprite = shown }, m_onStateSprite = Sprite.Rounded(8) });
        List<(int, bool)> announced = [];
        CoreUiEvents.OnSettingsChanged += (setting, state) => announced.Add((setting, state));

        button.Init(2, false);

        Assert.Same(shown, button.Image!.Sprite);
        Assert.Equal("false", Preferences.Get("Setting_2"));
        Assert.Equal([(2, false)], announced);
        Assert.Equal([$"No available one of state sprites OnStateSprite {button.m_onStateSprite!.Name}, OffStateSprite "], Logged.Warnings);
    });

    [Fact]
    public void A_controller_announces_changes_of_look_and_runs_only_its_latest_action() => Fresh.App(host =>
    {
        List<string> seen = [];
        var button = new ButtonController { m_changeButtonState = new((type, _) => seen.Add($"{type}")) };
        TestApp.SpawnCanvas(TestApp.Touchable(button));
        button.OnClick = () => seen.Add("wired");
        button.SetButtonLogic(() => seen.Add("replaced"), buttonName: "old");
        // The second call replaces both the action and the name of the first, so "replaced" is not
        // seen and the handler gets no name. The action set through OnClick stays and runs before
        // it.
        button.SetButtonLogic(() => seen.Add("action"), new NamingHandler(seen));

        host.Tap(button.Object);
        // A tap at (0, 0) adds nothing to the list; the last entry comes from switching
        // Interactable off.
        host.Tap(Vector2.Zero);
        button.Interactable = false;

        Assert.Equal(["Pressed", "Normal", "wired", "no name", "action", "Disable"], seen);
    });

    // A highlight shows nothing, and what comes after it is judged by the look before it.
    [Theory]
    [InlineData("Pressed Normal Selected", "Pressed Normal")]
    [InlineData("Pressed Highlighted Pressed", "Pressed Pressed")]
    [InlineData("Pressed Highlighted Normal", "Pressed Normal")]
    [InlineData("Highlighted Disabled Highlighted Selected", "Disable Normal")]
    public void A_controller_announces_a_look_only_when_it_changes(string states, string announced) => Fresh.App(_ =>
    {
        List<AnimType> seen = [];
        var button = new StatefulController { m_changeButtonState = new((type, _) => seen.Add(type)) };

        // In the last row the first highlight is silent, Disabled gives Disable, the second
        // highlight is silent, and Selected counts as Normal, which differs from Disable. In the
        // first row Selected follows Normal and so adds nothing. In the second, Pressed is
        // announced again after the highlight.
        foreach (var state in states.Split(' '))
            button.Show(Enum.Parse<ButtonState>(state));

        Assert.Equal(announced, string.Join(' ', seen));
    });

    /// <summary>The listener starts no play, so a hide has nothing to wait for.</summary>
    [Theory]
    [InlineData(true, true, "Show")]
    [InlineData(true, false, "")]
    [InlineData(false, true, "Hide")]
    [InlineData(false, false, "")]
    public void A_controller_shows_or_hides_at_once_and_announces_it_when_animated(bool visible, bool animated, string announced) =>
        Fresh.App(_ =>
        {
            List<AnimType> seen = [];
            var button = TestApp.Spawn(new ButtonController { m_showHide = new((type, _) => seen.Add(type)) });
            // The button starts in the opposite state, so the call has something to change. No
            // frame is stepped before the check.
            button.Object.Active = !visible;

            button.SetVisible(visible, animated);

            Assert.Equal((visible, announced), (button.Object.Active, string.Join(' ', seen)));
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_animated_hide_ends_with_the_button_off_unless_it_was_shown_meanwhile(bool shownAgain) => Fresh.App(host =>
    {
        // Hide and Show both use clip 0, whose only content is an empty event at 0.5 s, which
        // gives the clip its length.
        var animation = new UiAnimationComponent { m_animClipTypes = [new(0, AnimType.Hide), new(0, AnimType.Show)] };
        var button = new ButtonController { m_showHide = new(animation.PlayByType) };
        new SceneObject("Button").With(new ClipPlayer(new Clip("Fade").Event(0.5f, () => { })), animation, button).Spawn();

        button.SetVisible(false, isNeedAnimate: true);
        // At 0.4 s the hide is still playing, so the button must be on. Showing it now has to
        // cancel the pending switch-off, which would otherwise fall within the next second.
        host.StepSeconds(0.4);
        Assert.True(button.Object.Active);
        if (shownAgain)
            button.SetVisible(true, isNeedAnimate: true);
        host.StepSeconds(1);

        Assert.Equal(shownAgain, button.Object.Active);
    });

    [Fact]
    public void An_advertisement_controller_polls_every_second_until_its_advertisements_are_disabled() => Fresh.App(host =>
    {
        List<AnimType> seen = [];
        var button = TestApp.Spawn(new ButtonController
        {
            m_buttonType = ButtonController.ButtonType.Ads,
            m_adsIcon = new SceneObject("Ready"),
            m_changeAdsState = new((type, _) => seen.Add(type)),
        });
        host.StepSeconds(1.5);
        Assert.True(button.m_adsIcon!.Active);

        button.DisableAds();
        // Polling that went on would add entries during these two seconds, and the list compared
        // below would be longer.
        host.StepSeconds(2);

        Assert.False(button.m_adsIcon.Active);
        Assert.Equal([AnimType.AdsNotAvailable, AnimType.AdsAvailable, AnimType.AdsAvailable], seen);
    });

    sealed class NamingHandler(List<string> seen) : IButtonHandler
    {
        /// <summary>
        /// The handler stands between the click and the action and must invoke the action itself,
        /// or nothing would run. Arguments that are null or not text are recorded as "no name".
        /// </summary>
        public void Handle(Action? action, object? args)
        {
            seen.Add(args as string ?? "no name");
            action?.Invoke();
        }
    }

    /// <summary>
    /// Opens the inherited state change to the tests, so that a sequence such as a highlight after
    /// a press needs no pointer input.
    /// </summary>
    sealed class StatefulController : ButtonController
    {
        public void Show(ButtonState state) => OnStateChanged(state, instant: false);
    }
}
