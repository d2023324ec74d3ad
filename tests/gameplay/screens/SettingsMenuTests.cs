/*
 * Drives the settings menu of a running game in a headless host, with a fresh world for each run.
 * The tests start a level, tap controls by name and step the clock, then look at positions,
 * sprites, played voices or what a ray into the scene hits. OpenMenu leaves the menu fully
 * unfolded, which the later taps rely on. ShouldBeSilent restarts the level and listens, and
 * ReachesBlock tells whether the menu covers a point of the board.
 */
namespace Tessella.Tests;

public class SettingsMenuTests
{
    [Fact]
    public void The_toggles_mute_at_once_and_hold_in_the_next_run()
    {
        // Both hosts get this folder. With the default temporary one the second run would begin
        // without what the first had saved.
        using var folder = new TemporaryFolder();
        Fresh.Host(host =>
        {
            var game = RunningGame.Start(host, level: 1);
            OpenMenu(game);
            // Music has to be audible first, or the silence checked below would prove nothing.
            Assert.Contains(host.Audio.Played, voice => voice.Name.StartsWith("music") && voice.Volume > 0);

            Array.ForEach(["Sound", "Music", "Vibration"], game.Tap);

            ShouldBeSilent(game);
        }, folder.Path);

        Fresh.Host(host =>
        {
            var game = RunningGame.Start(host);
            OpenMenu(game);

            ShouldBeSilent(game);
            Assert.Equal(["sound-off", "music-off", "vibration-on"], new[] { "Sound", "Music", "Vibration" }.Select(IconOf));

            string IconOf(string toggle) =>
                Scenes.FindAll<Button>().Single(button => button.Object.Name == toggle).Image!.Sprite!.Name;
        }, folder.Path);
    }

    [Fact]
    public void The_menu_stays_as_it_was_left_even_after_a_double_tap() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 1);
        game.Tap("Settings");
        // The second tap follows before the 0.5 s of unfolding are over, so the menu has to turn
        // back midway. Folded, a toggle lies exactly on the Settings button.
        game.Tap("Settings");
        host.StepSeconds(1);
        Assert.Equal(game.Find("Settings").Rect.Position, game.Find("Music").Rect.Position);

        OpenMenu(game);
        // Raising the event directly ends the level without an advertisement.
        UIEvents.InvokeSkipButtonPressed();
        game.WaitForLevelAfter(1);

        Assert.True(game.CanTap("Music") && game.CanTap("Support"));
    });

    // The menu unfolds in 0.5 s and folds its toggles in 0.4 s; the support button takes the longer time both ways. The
    // tweens already move in the frame of the tap, which the clock here counts as done.
    [Fact]
    public void The_support_button_folds_away_more_slowly_than_the_toggles() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 1);
        var menu = Assert.Single(Scenes.FindAll<UI.MainUI.SettingsButton>());
        var (toggle, support) = (menu._soundButton.Object.Rect, menu._supportButton.Object.Rect);
        // Read before the menu opens: this is the folded position, and the support button folds to
        // the same point.
        var closed = toggle.Position;
        OpenMenu(game);

        game.Tap("Settings");
        var foldedAt = Time.Now;
        host.StepUntil(() => toggle.Position == closed);
        var toggleTime = Time.Now - foldedAt;
        // This wait goes on from the first, yet the time is still taken from foldedAt. A support
        // button that arrived with the toggles would give about 0.4 s and fail.
        host.StepUntil(() => support.Position == closed);

        const double frame = HeadlessHost.FrameTime;
        // Half a frame of tolerance admits one frame count only; a fold that ends one frame early
        // or late fails.
        Assert.Equal(0.4 - frame, toggleTime, tolerance: frame / 2);
        Assert.Equal(0.5 - frame, Time.Now - foldedAt, tolerance: frame / 2);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_development_build_offers_the_debug_panel(bool development) => Fresh.Host(host =>
    {
        host.IsDevelopmentBuild = development;
        var game = RunningGame.Start(host, level: 1);
        OpenMenu(game);

        Assert.Equal(development, game.CanTap("Debug"));
    });

    [Fact]
    public void The_open_menu_shields_only_the_blocks_under_it() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 7);
        // The two points differ only in x: 160 lies under the open menu, 220 just beside it.
        var underMenu = Canvas.ToScreen(new Vector2(160, 1280));
        Assert.True(ReachesBlock(underMenu));

        OpenMenu(game);
        Assert.False(ReachesBlock(underMenu));
        Assert.True(ReachesBlock(Canvas.ToScreen(new Vector2(220, 1280))));

        game.Tap("Settings");
        host.StepSeconds(0.5);
        Assert.True(ReachesBlock(underMenu));
    });

    [Fact]
    public void The_support_panel_serves_the_player_and_keeps_swipes_off_the_board() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 2);
        // ToList keeps the blocks as they stand now, for comparison after the swipe.
        var (player, before) = (new TestPlayer(game), game.Grid.Blocks().ToList());
        OpenMenu(game);
        game.Tap("Support");
        host.StepSeconds(0.5);

        // A move the board would accept, so the blocks would change if the swipe got through the
        // panel.
        player.Make(player.WayBack()[0]);
        game.Tap("Privacy policy");
        game.Tap("Withdraw consent");

        Assert.Equal(before, game.Grid.Blocks());
        Assert.Contains("privacy", host.Device.OpenedLinks[^1]);
        Assert.False(File.Exists(Path.Combine(host.DataFolder, "analytics.jsonl")));

        game.Tap("Close");
        game.Tap("Settings");
        host.StepSeconds(0.5);
        // Solving the level shows that the board takes swipes again once panel and menu are
        // closed.
        player.Play();
    });

    static void OpenMenu(RunningGame game)
    {
        game.Tap("Settings");
        game.Host.StepSeconds(0.5);
    }

    static void ShouldBeSilent(RunningGame game)
    {
        // Only voices after this count come from the restart. Music is checked over the whole
        // list, because a voice that began before the mute may still be playing.
        var earlier = game.Host.Audio.Played.Count;
        game.Tap("Restart");

        Assert.Equal((false, false, true), (Settings.Sound, Settings.Music, Settings.Vibration));
        Assert.DoesNotContain(game.Host.Audio.Played.Skip(earlier), voice => voice.Volume > 0);
        Assert.DoesNotContain(game.Host.Audio.Played, voice => voice.Name.StartsWith("music") && voice.Volume > 0);
    }

    /// <summary>
    /// False when the ray hits nothing as well as when it hits something other than a block.
    /// </summary>
    static bool ReachesBlock(Vector2 pixel) =>
        BoxCollider.Cast(Camera.Main!.ScreenToRay(pixel))?.Collider.Object.Find<PuzzleElementsInfo>() is not null;
}
