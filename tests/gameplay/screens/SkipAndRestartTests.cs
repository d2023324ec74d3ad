/*
 * Plays levels in a headless game to test when the skip button is offered, what it costs and how
 * restarting behaves around the end of a level. Many tests subscribe to UIEvents, whose handlers
 * count or note what happened while the host steps frame by frame. Two helpers carry the harder
 * cases: DuringTheSolvingMove stops a game in the middle of its last move, and
 * AdvertisementsOnTheWayTo steps to the next level while counting the advertisements that open.
 * Levels are numbered from zero, so level 4 is the fifth.
 */
using System.Text.Json.Nodes;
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
        // Keeps the frame of the first build only; a later one does not move it.
        UIEvents.LevelInitialised += () => builtAt ??= Time.Frame;
        game.Tap("Settings");
        host.StepSeconds(1);
        game.Tap("Debug");
        host.StepSeconds(1);

        game.Tap("Next");
        host.StepUntil(() => builtAt is not null);
        // Frame 29 after the build must still show nothing. The single step that follows reaches
        // frame 30, where the button has to be partly visible: neither still hidden nor already at
        // full strength.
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
        // One second is too short to earn the reward, so the level must still be 5 after a
        // generous wait.
        game.Tap("Close");
        host.StepSeconds(5);
        Assert.Equal(5, Player.Level);

        game.Tap("Skip");
        game.WatchAdvertisement();
        game.WaitForLevelAfter(5);
        Assert.Equal(6, Player.Level);
    });

    // A player who keeps tapping skip once it has paid: until the next level is on the board, no tap may start another
    // advertisement, and none may open over the victory screen. Level 4, the fifth, leads to a new theme behind the wall.
    [Theory]
    [InlineData(5, "paid")]
    [InlineData(5, "skip wait")]
    [InlineData(5, "level over")]
    [InlineData(5, "victory")]
    [InlineData(5, "victory over")]
    [InlineData(5, "loaded")]
    [InlineData(5, "built")]
    [InlineData(5, "every frame")]
    [InlineData(4, "every frame")]
    public void A_skip_is_bought_once(int level, string moment) => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level, rateUsDone: true);
        // Taken while the button is in view. Later taps go to this pixel whatever lies there by
        // then, as a player's finger would.
        var skip = PixelOf(game.Find("Skip"));
        // The handlers add the same words that the cases use as moments, so the last arm of the
        // switch below can look a moment up directly.
        HashSet<string> seen = [];
        UIEvents.VictoryScreenClose += () => seen.Add("victory over");
        UIEvents.LevelLoaded += () => seen.Add("loaded");
        UIEvents.LevelInitialised += () => seen.Add("built");
        var skips = 0;
        UIEvents.SkipButtonPressed += () => skips++;

        game.Tap("Skip");
        game.WatchAdvertisement();
        var paidAt = Time.Frame;
        // Waits for the moment of the second tap. "paid" and "every frame" tap at once, "skip
        // wait" six frames after the advertisement was watched, the others when a scene opens or
        // an event has come.
        host.StepUntil(() => moment switch
        {
            "paid" or "every frame" => true,
            "skip wait" => Time.Frame == paidAt + 6,
            "level over" => game.IsOpen(GameScenes.EndLevel),
            "victory" => game.IsOpen(GameScenes.VictoryScreen),
            _ => seen.Contains(moment),
        });
        host.Tap(skip);
        var advertisements = AdvertisementsOnTheWayTo(level + 1, game, () =>
        {
            // Tapping has to stop here: on the new level skip is offered again, and a tap would
            // rightly open an advertisement.
            var nextLevelInView = seen.Contains("built") && !game.IsOpen(GameScenes.VictoryScreen);
            if (moment == "every frame" && !nextLevelInView)
                host.Tap(skip);
        });

        // No advertisement after the paid one, and a single skip that moved the player up by
        // exactly one level.
        Assert.Equal((0, false), advertisements);
        Assert.Equal((1, level + 1), (skips, Player.Level));
    });

    [Fact]
    public void A_tap_on_skip_during_the_solving_move_shows_no_advertisement() => Fresh.Host(host =>
    {
        var game = DuringTheSolvingMove(host, level: 5);
        host.Tap(game.Find("Skip"));

        Assert.Equal((0, false), AdvertisementsOnTheWayTo(6, game));
    });

    [Fact]
    public void Skip_is_offered_again_after_a_restart_during_the_solving_move() => Fresh.Host(host =>
    {
        // The restart drops the move that would have solved the level, so the player stays on
        // level 5 and the skip button has to work again.
        var game = DuringTheSolvingMove(host, level: 5);
        game.Tap("Restart");
        game.WaitForLevel();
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
        // Calls the button's handler at the moment the level is about to complete, as a late
        // reward would. The level is then already won, so no skip may be raised.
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

        // A new grid object shows that the level was built again and not merely rearranged.
        Assert.NotSame(before, game.Grid);
        game.ShouldBeSound();
        player.Play();
        Assert.Equal(3, Player.Level);
        // The log counts levels from one: level 2 is written as 3, and solving it starts 4. The
        // restart has an entry of its own and adds no second level_started.
        Assert.Equal(
            ["level_started 3", "restart_event 3", "level_completed 3", "level_started 4"],
            File.ReadLines(Path.Combine(host.DataFolder, "analytics.jsonl")).Select(line => JsonNode.Parse(line))
                .Select(entry => $"{entry!["event"]} {entry["value"]}").Where(entry => !entry.StartsWith("application_loaded")));
    });

    [Fact]
    public void The_restart_button_springs_out_with_the_solved_level_and_in_with_the_next() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 1, rateUsDone: true);
        List<string> seen = [];
        var smallest = 1f;
        new TestPlayer(game).Solve();

        // Watched comes first and returns true, so it samples the buttons on each check, whatever
        // the conditions after it say.
        host.StepUntil(() => Watched() && Player.Level == 2 && game.ShowsLevel);
        // Thirty more frames let the button finish springing in, so that its scale can be compared
        // with exactly one below.
        for (var frame = 0; frame < 30; frame++, Watched())
            host.Step();

        Assert.Equal(["Hide", "Show"], seen);
        Assert.InRange(smallest, 0.6f, 0.7f);
        Assert.Equal(Vector3.One, game.Find("Restart").Rect.LocalScale);

        bool Watched()
        {
            // There may be more than one button of this name, or none, while panels change.
            // Appending the old minimum keeps Min from failing on an empty list.
            var buttons = game.FindAll("Restart").ToList();
            smallest = buttons.Select(button => button.Rect.LocalScale.X).Append(smallest).Min();
            // OfType drops the nulls of buttons that play no clip.
            var playing = buttons.Select(PlayingClip).OfType<string>();
            // A clip is noted only when it differs from the last one noted, so "Hide" playing for
            // twenty frames gives one entry.
            foreach (var clip in playing.Where(clip => clip != seen.LastOrDefault()))
                seen.Add(clip);
            return true;
        }
    });

    [Fact]
    public void Hammering_restart_through_the_victory_does_not_disturb_it() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 1);
        // Fixed before the level is solved, so the taps keep landing here even when the button has
        // gone.
        var restart = Canvas.ToScreen(game.Find("Restart").Rect.Position.WithoutZ());
        // Counts from here on, after the game has started. The one launch expected is that of the
        // next level; a second would mean that the taps had disturbed it.
        var launches = 0;
        UIEvents.PlayButtonPressed += () => launches++;
        new TestPlayer(game).Solve();

        for (var tap = 0; tap < 40; tap++)
            host.Tap(restart);
        game.WaitForLevelAfter(1);

        Assert.Equal(1, launches);
    });

    /// <summary>
    /// Goes by the centre of the area and not by the position, so the result does not depend on
    /// where the pivot lies.
    /// </summary>
    static Vector2 PixelOf(SceneObject control) =>
        Canvas.ToScreen(control.Rect.ToWorldPoint(new Vector3(control.Rect.Area.Centre, 0)).WithoutZ());

    /// <summary>
    /// Steps on until the board of that level is in view, and for as long again as an advertisement runs, counting those that open.
    /// </summary>
    static (int Opened, bool OverVictory) AdvertisementsOnTheWayTo(int level, RunningGame game, Action? eachFrame = null)
    {
        var (opened, overVictory, showing) = (0, false, false);
        // Watched samples on each check. While the level is not yet in view the right side runs
        // eachFrame and returns false, which keeps the stepping going; once it is in view,
        // eachFrame is not called again.
        game.Host.StepUntil(() => Watched() && Player.Level == level && game.ShowsLevel || Continued());
        // No taps are made here; an advertisement that an earlier tap opens late is still counted.
        for (var frame = 0; frame < 300; frame++, Watched())
            game.Host.Step();
        return (opened, overVictory);

        bool Watched()
        {
            var now = game.FindAll("Advertisement").Any();
            // Counts openings, not frames: one that stays for 200 frames adds 1, since showing is
            // false only in the first of them.
            opened += now && !showing ? 1 : 0;
            overVictory |= now && game.IsOpen(GameScenes.VictoryScreen);
            showing = now;
            return true;
        }

        bool Continued()
        {
            eachFrame?.Invoke();
            return false;
        }
    }

    /// <summary>
    /// Null when no clip is playing; otherwise the first playing one in the order of the states.
    /// </summary>
    static string? PlayingClip(SceneObject button)
    {
        var clips = button.Get<ClipPlayer>();
        return clips.States.Select(state => state.Name).FirstOrDefault(clips.IsPlaying);
    }

    /// <summary>Plays the level up to its last move and makes that move, which takes the input away until the level ends.</summary>
    static RunningGame DuringTheSolvingMove(HeadlessHost host, int level)
    {
        var game = RunningGame.Start(host, level);
        var player = new TestPlayer(game);
        player.ClearTheWay();
        var moves = player.WayBack();
        moves.SkipLast(1).ToList().ForEach(player.Make);
        // The last move is a bare swipe, and stepping ends as soon as the game stops taking input.
        // The caller thus gets the game while the move is still under way.
        game.Swipe(moves[^1].Cell, moves[^1].Side);
        host.StepUntil(() => !game.Controller.TakesInput);
        return game;
    }
}
