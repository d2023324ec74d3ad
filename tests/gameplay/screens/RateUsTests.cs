/*
 * Covers the rating question: when it appears, how its stars respond and what an answer leads to.
 * The tests start on the index where the question is due, with the tutorial done, and tap the
 * stars as a player would. The test of its coming only once needs two hosts over one data folder,
 * as the answer has to outlast the first.
 */
using System.Text.Json.Nodes;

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
            // Three stars open nothing, so the missing link compares equal to the expected null.
            Assert.Equal(link, host.Device.OpenedLinks.SingleOrDefault());

            // The banner waits for the next level.
            Assert.False(ShowsBanner(game));
            new TestPlayer(game).Play();
            Assert.True(ShowsBanner(game));
        }, data.Path);

        // Back on the level of the question, as the debug panel can take a player.
        var record = JsonNode.Parse(File.ReadAllText(data["FileData/Player.json"]))!;
        Assert.Equal(5, (int)record["_level"]!);
        // Index 4 is where the question is due, so only the remembered answer can keep it away in
        // the second run.
        record["_level"] = 4;
        File.WriteAllText(data["FileData/Player.json"], record.ToJsonString());

        Fresh.Host(host =>
        {
            var game = RunningGame.Start(host);
            // Longer than the second within which the question appears when it is due.
            host.StepSeconds(2);

            Assert.Equal(4, Player.Level);
            Assert.False(game.IsOpen(GameScenes.RateUs));
        }, data.Path);
    }

    /// <summary>
    /// Indexes count from zero, so 4 is the fifth level. Without pictures the question moves to
    /// index 3 and no longer comes on 4.
    /// </summary>
    [Theory]
    [InlineData("{}", 3, false)]
    [InlineData("{}", 4, true)]
    [InlineData("""{ "WithoutImage": 1 }""", 3, true)]
    [InlineData("""{ "WithoutImage": 1 }""", 4, false)]
    public void The_question_comes_on_level_five_or_on_four_without_pictures(string publisher, int level, bool asked) =>
        Fresh.Host(host =>
        {
            var game = RunningGame.Start(host, level, tutorialDone: true, publisher: publisher);

            host.StepSeconds(1);

            Assert.Equal(asked, game.IsOpen(GameScenes.RateUs));
        });

    [Fact]
    public void The_picked_star_lights_up_with_those_below_it() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 4, tutorialDone: true);
        host.StepUntil(() => game.IsOpen(GameScenes.RateUs));
        var panel = Assert.Single(Scenes.FindAll<RateUsPanel>());

        // Going up and then down also checks that stars go dark again: 3 lights the first three, 5
        // all, and 1 just the first.
        foreach (var picked in (int[])[3, 5, 1])
        {
            game.Tap($"Star {picked}");
            Assert.Equal(
                Enumerable.Range(1, 5).Select(star => star <= picked),
                panel.stars.Select(star => star.Image!.Sprite == panel.activeStar));
        }
    });

    [Fact]
    public void A_picked_star_pulses_and_settles_back() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 4, tutorialDone: true);
        List<float> sizes = [];

        game.Tap("Star 2");
        var star = game.Find("Star 2").Transform;
        // Forty frames take in the whole pulse, so the largest size is its peak and the last one
        // its rest.
        for (var frame = 0; frame < 40; frame++, sizes.Add(star.LocalScale.X))
            host.Step();

        Assert.InRange(sizes.Max(), 1.27f, 1.3f);
        Assert.Equal(1, sizes[^1], tolerance: 0.001);
    });

    static bool ShowsBanner(RunningGame game) => game.FindAll("Banner").Any();
}
