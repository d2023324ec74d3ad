/*
 * Shows the publisher's cards and banner in a headless host and checks what their callbacks report
 * and which input they let through. Start must run before anything is shown: it writes the
 * settings file and then initialises Ombrix. From there the tests step the clock past the
 * countdown of a card and compare the reports gathered in a list.
 */
using Tessella.Publisher;

namespace Tessella.Tests;

public class CardTests
{
    [Theory]
    [InlineData(0.5, false)]
    [InlineData(2.9, false)]
    [InlineData(3.1, true)]
    public void Closing_a_rewarded_card_pays_only_once_the_count_has_ended(double after, bool paid) => Fresh.App(host =>
    {
        Start(host);
        List<bool> reports = [];
        Ombrix.showRewarded("place", reports.Add);

        host.StepSeconds(after);
        var close = Scenes.FindAll<Button>().Single().Object;
        host.Tap(close);
        // The second tap hits the same button again and must not lead to a second report.
        host.Tap(close);
        host.StepSeconds(5);

        Assert.Equal([paid], reports);
        Assert.Empty(Scenes.FindAll<Label>());
    });

    [Fact]
    public void A_rewarded_card_takes_all_input_and_outlives_the_scene_that_asked_for_it() => Fresh.Host(host =>
    {
        var clicks = 0;
        App.Start(host, TestApp.Empty with { FirstScene = "Game", Scenes = new() { ["Game"] = () => [new SceneObject("Board")] } });
        Start(host);
        var button = TestApp.Touchable(new Button { OnClick = () => clicks++ }, y: -800);
        TestApp.SpawnCanvas(button);
        List<bool> reports = [];

        Ombrix.showRewarded("place", reports.Add);
        Scenes.Unload("Game");
        // Lands on a button under the card and must not count. The same tap after the card has
        // gone is the one click expected.
        host.Tap(button);
        host.Press(new Vector2(270, 480));
        // Code that reads touches directly must see none either, not just the buttons.
        Assert.Empty(Input.Touches);
        host.Release(new Vector2(270, 480));
        // Nobody closes the card; it ends by itself and pays.
        host.StepSeconds(4);
        host.Tap(button);

        Assert.Equal([true], reports);
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void One_card_shows_at_a_time_and_its_callback_may_show_the_next() => Fresh.App(host =>
    {
        Start(host, """{ "Interstitials": true }""");
        List<string> reports = [];

        Ombrix.showInterstitial("place", () => Ombrix.showRewarded("place", paid => reports.Add($"next {paid}")), 0);
        Assert.False(Ombrix.isRewardedAvailable("place") || Ombrix.isInterstitialAvailable("place", 0));
        // Refused while the interstitial shows, so its callback reports false before the next card
        // can report true.
        Ombrix.showRewarded("place", paid => reports.Add($"meanwhile {paid}"));
        // Long enough for both cards to run out, one after the other.
        host.StepSeconds(10);

        Assert.Equal(["meanwhile False", "next True"], reports);
    });

    [Fact]
    public void The_banner_and_interstitials_are_off_unless_the_file_turns_them_on() => Fresh.App(host =>
    {
        Start(host);

        Ombrix.showBanner();
        Ombrix.showInterstitial("place", null, 0);

        Assert.False(Ombrix.isInterstitialAvailable("place", 0));
        Assert.Empty(Scenes.FindAll<Graphic>());
    });

    [Fact]
    public void There_is_one_banner_and_it_stays_at_the_foot_of_the_screen() => Fresh.App(host =>
    {
        Start(host, """{ "Banner": true }""");

        Ombrix.showBanner();
        Ombrix.showBanner();
        host.StepSeconds(1);

        Assert.Single(Scenes.FindAll<Label>());
        // Compares the top edge of each part, so nothing may reach higher than 130 pixels.
        Assert.All(
            Scenes.FindAll<Graphic>(), part => Assert.InRange(part.Rect.ToWorldPoint(new Vector3(part.Rect.Area.Max, 0)).Y, 0, 130));
    });

    /// <summary>
    /// Needs a started application. The file has to be in place before init, which takes the
    /// settings from it; the default "{}" names none.
    /// </summary>
    static void Start(HeadlessHost host, string file = "{}")
    {
        File.WriteAllText(Path.Combine(host.DataFolder, "publisher.json"), file);
        TestApp.Spawn(new InputModule());
        Ombrix.init(new OmbrixConfig());
    }
}
