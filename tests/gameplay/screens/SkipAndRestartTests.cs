using UI.Panels.MainUIAdditional;

namespace Tessella.Tests;

public class SkipAndRestartTests
{
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Skip_is_offered_from_the_fifth_level(int level, bool offered) => Fresh.Host(host =>
        Assert.Equal(offered, RunningGame.Start(host, level, rateUsDone: true).CanTap("Skip")));

    // The debug panel changes the level under a main panel that stays loaded.
    [Fact]
    public void Skip_fades_in_thirty_frames_after_the_fifth_level_is_built_under_the_same_panel() => Fresh.Host(host =>
    {
        host.IsDevelopmentBuild = true;
        var game = RunningGame.Start(host, level: 3, tutorialDone: true, rateUsDone: true);
        var skip = Assert.Single(Scenes.FindAll<SkipButton>()).Object.Get<CanvasGroup>();
        long? builtAt = null;
        UIEvents.LevelInitialised += () => builtAt ??= Time.Frame;
        game.Tap("Settings");
        host.StepSeconds(1);
        game.Tap("Debug");
        host.StepSeconds(1);

        game.Tap("Next");
        host.StepUntil(() => builtAt is not null);
        host.StepUntil(() => Time.Frame == builtAt + 29);
        Assert.Equal(0, skip.Alpha);
        host.Step();
        Assert.InRange(skip.Alpha, 0.01f, 0.5f);

        host.StepSeconds(0.5);
        Assert.Equal((1, true), (skip.Alpha, skip.Interactable));
    });

    [Fact]
    public void Skip_pays_only_for_an_advertisement_watched_to_the_end() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 5);

        game.Tap("Skip");
        host.StepSeconds(1);
        game.Tap("Close");
        host.StepSeconds(5);
        Assert.Equal(5, Player.Level);

        game.Tap("Skip");
        game.WatchAdvertisement();
        game.WaitForLevelAfter(5);
        Assert.Equal(6, Player.Level);
    });

    [Fact]
    public void A_reward_that_arrives_after_the_solving_move_skips_nothing() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 5);
        var skips = 0;
        UIEvents.SkipButtonPressed += () => skips++;
        ModeController.OnPreComplete += game.Find("Skip").Get<SkipButton>().SkipButtonClick;

        new TestPlayer(game).Play();

        Assert.Equal(0, skips);
    });

    [Fact]
    public void Restart_deals_the_same_level_afresh_and_is_recorded() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 2);
        var (player, before) = (new TestPlayer(game), game.Grid);
        player.Make(player.WayBack()[0]);

        game.Tap("Restart");
        game.WaitForLevel();

        Assert.NotSame(before, game.Grid);
        game.ShouldBeSound();
        Assert.Contains("""{"event":"restart_event","value":3}""", File.ReadLines(Path.Combine(host.DataFolder, "analytics.jsonl")));
        player.Play();
        Assert.Equal(3, Player.Level);
    });

    [Fact]
    public void The_restart_button_springs_out_with_the_solved_level_and_in_with_the_next() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 1, rateUsDone: true);
        List<string> seen = [];
        var smallest = 1f;
        new TestPlayer(game).Solve();

        host.StepUntil(() => Watched() && Player.Level == 2 && game.ShowsLevel);
        for (var frame = 0; frame < 30; frame++, Watched())
            host.Step();

        Assert.Equal(["Hide", "Show"], seen);
        Assert.InRange(smallest, 0.6f, 0.7f);
        Assert.Equal(Vector3.One, game.Find("Restart").Rect.LocalScale);

        bool Watched()
        {
            var buttons = game.FindAll("Restart").ToList();
            smallest = buttons.Select(button => button.Rect.LocalScale.X).Append(smallest).Min();
            var playing = buttons.Select(PlayingClip).OfType<string>();
            foreach (var clip in playing.Where(clip => clip != seen.LastOrDefault()))
                seen.Add(clip);
            return true;
        }
    });

    [Fact]
    public void Hammering_restart_through_the_victory_does_not_disturb_it() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 1);
        var restart = Canvas.ToScreen(game.Find("Restart").Rect.Position.WithoutZ());
        var launches = 0;
        UIEvents.PlayButtonPressed += () => launches++;
        new TestPlayer(game).Solve();

        for (var tap = 0; tap < 40; tap++)
            host.Tap(restart);
        game.WaitForLevelAfter(1);

        Assert.Equal(1, launches);
    });

    static string? PlayingClip(SceneObject button)
    {
        var clips = button.Get<ClipPlayer>();
        return clips.States.Select(state => state.Name).FirstOrDefault(clips.IsPlaying);
    }
}
