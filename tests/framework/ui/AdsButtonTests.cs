/*
 * Plays an AdsButton against a scripted advertisement whose readiness and closing the tests
 * control. Spawn puts the button on a canvas and initialises it with the advertisement. From then
 * on the button looks for one every half second, so the stepped times are chosen to fall before or
 * after a check. LookOf turns the active graphic into a word, which the tests compare after each
 * step.
 */
using Korvane.Core;
using Korvane.Core.Ui;
using static Korvane.Core.Ui.AdsButton;

namespace Tessella.Tests;

public class AdsButtonTests
{
    [Fact]
    public void The_button_waits_for_an_advertisement_and_is_done_once_one_is_watched() => Fresh.App(host =>
    {
        var (button, ad) = Spawn();
        // The checks at 0.5 s and 1.0 s find nothing. The next 0.5 s, up to 1.7 s, takes in the
        // check at 1.5 s, which does.
        host.StepSeconds(1.2);
        Assert.Equal("loading", LookOf(button));

        ad.IsReady = true;
        host.StepSeconds(0.5);
        Assert.Equal("ready", LookOf(button));

        host.Tap(button.Object);
        Assert.Equal("loading", LookOf(button));

        ad.Close(watched: true);
        // Several checks would fit into 2 s, so a look that is still clear shows that watching
        // ended the search.
        host.StepSeconds(2);
        Assert.Equal("clear", LookOf(button));
    });

    [Fact]
    public void An_advertisement_closed_early_is_looked_for_again_half_a_second_later() => Fresh.App(host =>
    {
        var (button, ad) = Spawn();
        ad.IsReady = true;
        host.StepSeconds(0.6);
        host.Tap(button.Object);

        ad.Close(watched: false);
        // The wait starts anew at the closing: 0.4 s is too short for a check, and 0.6 s in all is
        // enough.
        host.StepSeconds(0.4);
        Assert.Equal("loading", LookOf(button));
        host.StepSeconds(0.2);
        Assert.Equal("ready", LookOf(button));
    });

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void A_found_advertisement_ends_the_check_unless_the_button_keeps_checking(bool keepsChecking, int heard) =>
        Fresh.App(host =>
        {
            var (button, ad) = Spawn(keepsChecking: keepsChecking);
            var found = 0;
            button.OnAdLoaded += () => found++;
            ad.IsReady = true;

            // 1.6 s has room for checks at 0.5, 1.0 and 1.5 s: three finds if the button keeps
            // checking, and one if the first find ends it.
            host.StepSeconds(1.6);

            Assert.Equal(heard, found);
        });

    [Theory]
    [InlineData(true, AfterClickNoAdsLogic.PopUp, "loading error", "ready")]
    [InlineData(false, AfterClickNoAdsLogic.LoadingState, "internet error", "loading")]
    public void A_click_without_an_advertisement_says_why(bool online, AfterClickNoAdsLogic logic, string error, string look) =>
        Fresh.App(host =>
        {
            // The connection check is switched on only for the offline row, where the device has
            // no network.
            Network.SetCheckConnectionState(!online);
            host.Device.HasNetwork = online;
            // Starting in the Ready state lets the button be tapped as if an advertisement were
            // there, though the scripted one is not ready.
            var (button, _) = Spawn(AdsState.Ready, logic);
            List<string> errors = [];
            button.OnAdsLoadingError += () => errors.Add("loading error");
            button.OnInternetError += () => errors.Add("internet error");

            host.Tap(button.Object);

            Assert.Equal([error], errors);
            Assert.Equal(look, LookOf(button));
        });

    [Fact]
    public void A_disabled_look_stays_clear_until_the_next_init() => Fresh.App(host =>
    {
        var (button, ad) = Spawn();
        ad.IsReady = true;
        // Neither the tap nor the early closing may bring a look back. On a button still in use,
        // that closing would start a new search and show "ready" within the second.
        button.DisableAdsGraphic();
        host.Tap(button.Object);
        ad.Close(watched: false);
        host.StepSeconds(1);
        Assert.Equal("clear", LookOf(button));

        button.Init(ad);
        Assert.Equal("loading", LookOf(button));
    });

    [Fact]
    public void A_disabled_button_stops_looking_for_advertisements() => Fresh.App(host =>
    {
        var (button, ad) = Spawn();
        var found = 0;
        button.OnAdLoaded += () => found++;
        ad.IsReady = true;

        // This comes before the first check at 0.5 s, so even that one must be cancelled.
        button.DisableAdsGraphic();
        host.StepSeconds(1);

        Assert.Equal(0, found);
    });

    [Fact]
    public void A_button_given_a_plain_action_looks_ready_and_runs_only_that() => Fresh.App(host =>
    {
        var (button, ad) = Spawn();
        var clicks = 0;

        // The plain action takes the place of the advertisement given in Spawn. The look is ready
        // at once, without a check, and an advertisement that becomes ready later changes nothing.
        button.Init(() => clicks++);
        host.Tap(button.Object);

        Assert.Equal(("ready", 1), (LookOf(button), clicks));
        ad.IsReady = true;
        host.Tap(button.Object);
        Assert.Equal(("ready", 2), (LookOf(button), clicks));
    });

    [Fact]
    public void A_destroyed_button_hears_nothing_more_however_often_it_was_initialised() => Fresh.App(host =>
    {
        var (button, ad) = Spawn();
        // A second Init must not leave a subscription or a check from the first behind, because
        // destroying the button would then miss it.
        button.Init(ad);
        button.OnAdLoaded += () => Assert.Fail("A check outlived its button.");
        ad.IsReady = true;
        host.Tap(button.Object);

        button.Object.Destroy();
        host.Step();
        // A watched advertisement would turn a living button "clear", so "loading" at the end
        // shows that the closing went unheard. The graphics are separate objects and can still be
        // read.
        ad.Close(watched: true);
        host.StepSeconds(1);

        Assert.Equal("loading", LookOf(button));
    });

    static (AdsButton Button, ScriptedReward Ad) Spawn(
        AdsState first = AdsState.Loading, AfterClickNoAdsLogic logic = AfterClickNoAdsLogic.PopUp, bool keepsChecking = false)
    {
        // The start, found and watched states differ by default, so the look tells which of them
        // the button has reached.
        var button = new AdsButton
        {
            m_adsIcon = new SceneObject("ready"),
            m_adsDownload = new SceneObject("loading"),
            m_baseAdsState = first,
            m_onAdsLoadedState = AdsState.Ready,
            m_completeWatchState = AdsState.Clear,
            m_afterClickNoAdsLogic = logic,
            m_checkNetworkAfterAdLoaded = keepsChecking,
        };
        TestApp.SpawnCanvas(TestApp.Touchable(button));
        var ad = new ScriptedReward();
        button.Init(ad);
        return (button, ad);
    }

    /// <summary>
    /// At most one graphic may be active: SingleOrDefault throws if both are, and none at all reads
    /// as "clear".
    /// </summary>
    static string LookOf(AdsButton button) =>
        new[] { button.m_adsIcon!, button.m_adsDownload! }.SingleOrDefault(graphic => graphic.Active)?.Name ?? "clear";
}
