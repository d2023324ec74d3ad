/*
 * Checks that rating the game with four stars opens the store while three do not, and that the
 * question does not return in a second run over the same data folder.
 */
namespace Tessella.Tests;

public class RateUsTests
{
    [Theory]
    [InlineData(3, null)]
    [InlineData(4, "market://details?id=com.korvane.tessella")]
    public void Only_a_good_rating_leads_to_the_store_and_the_question_comes_once(int stars, string? link)
    {
        using var data = new TemporaryFolder();
        Fresh.Host(host =>
        {
            var game = RunningGame.Start(host, level: 4, tutorialDone: true, publisher: """{ "Banner": true }""");
            Assert.False(ShowsBanner(game));

            game.Tap($"Star {stars}");
            game.Tap("Rate");
            host.StepUntil(() => !game.IsOpen(GameScenes.RateUs));
            Assert.Equal(link, host.Device.OpenedLinks.SingleOrDefault());

            // The banner waits for the next level.
            Assert.False(ShowsBanner(game));
            // Solving level 4 leads to level 5, where the banner may appear. The second run finds
            // the same 5 in the saved data.
            new TestPlayer(game).Play();
            Assert.True(ShowsBanner(game));
        }, data.Path);

        Fresh.Host(host =>
        {
            var game = RunningGame.Start(host);
            // Gives the question time to open, so that its absence means something.
            host.StepSeconds(2);

            Assert.Equal(5, Player.Level);
            Assert.False(game.IsOpen(GameScenes.RateUs));
        }, data.Path);
    }

    static bool ShowsBanner(RunningGame game) => game.FindAll("Banner").Any();
}
