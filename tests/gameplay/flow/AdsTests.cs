/*
 * Tests when advertisements may appear and when they pay out, by looking at the canvases in the
 * scene and counting reward callbacks.
 */
namespace Tessella.Tests;

public class AdsTests
{
    [Fact]
    public void Nothing_unasked_for_shows_before_the_player_has_been_asked_for_a_rating() => Fresh.App(host =>
    {
        host.WriteData("publisher.json", """{ "Banner": true, "Interstitials": true }""");
        OmbrixApp.init();
        OmbrixAdsManager.ShowBanner();
        OmbrixAdsManager.LaunchInterstitialMenu();
        Assert.Empty(Scenes.FindAll<Canvas>());

        // The same two calls are repeated, so the rating alone makes the difference.
        Player.CompleteRateUs();
        OmbrixAdsManager.ShowBanner();
        OmbrixAdsManager.LaunchInterstitialMenu();

        Assert.Equal(["Banner", "Advertisement"], Scenes.FindAll<Canvas>().Select(canvas => canvas.Object.Name));
    });

    [Fact]
    public void A_reward_button_acts_only_with_a_network_and_after_the_whole_advertisement() => Fresh.App(host =>
    {
        OmbrixApp.init();
        var rewards = 0;
        void Press() => new RewardButtonController().Handle(() => rewards++, OmbrixAdsType.RewardSkip);

        Press();
        Assert.Empty(Scenes.FindAll<Canvas>());

        // Three presses earn one reward: the first, before the connection check, opens nothing;
        // the second has its button clicked at once; the third is left to run for four seconds.
        Network.CheckConnection();
        Press();
        Scenes.FindAll<Button>().Single().OnClick!();
        host.StepSeconds(1);
        Press();
        host.StepSeconds(4);

        Assert.Equal(1, rewards);
    });
}
