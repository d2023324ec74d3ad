/*
 * Plays real levels on a headless host to check what guides a new player: the tutorial hand, the
 * full-screen lessons that lock the board and the smaller reminders. Each test starts a game
 * inside Fresh.Host, steps time forward by hand and then reads the live scene objects. Lessons and
 * reminders react to the level being loaded, so a test sets its level, publisher values and event
 * handlers before the load it wants to observe. Level numbers in the test data count from one,
 * while the game is started with an index from zero, hence number - 1.
 */
using UI.Hints;
using Mode = Game.Level.PuzzleController.TypeModeTouchController;

namespace Tessella.Tests;

public class GuidanceTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_tutorial_hand_shows_a_legal_move_and_leaves_at_the_first_swipe(int seed) => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, seed: seed);
        host.StepUntil(() => game.FindAll("Hand").Any());
        var hand = game.Find("Hand");
        var from = Canvas.ToScreen(hand.Transform.Position.WithoutZ());
        // The hand's place is read before and after this wait, which gives the two ends of the
        // swipe it demonstrates. Read at one moment, both ends would coincide and nothing would be
        // swiped.
        host.StepSeconds(1.2);
        // The cell and its block are noted before the swipe, because the block has left that cell
        // afterwards. The hand must show the first step of the way back.
        var (cell, side) = new TestPlayer(game).WayBack()[0];
        var block = game.Grid.ValueAt(cell)!;

        host.Swipe(from, Canvas.ToScreen(hand.Transform.Position.WithoutZ()));
        host.StepSeconds(3);

        Assert.Equal(cell.Neighbour(side), block.Cell);
        Assert.True(Player.TutorialCompleted);
        Assert.Equal(0, hand.Get<CanvasGroup>().Alpha);
    });

    /// <summary>
    /// Solving the level by other means than the demonstrated swipe must still leave the hand
    /// invisible on the next one.
    /// </summary>
    [Fact]
    public void The_tutorial_does_not_follow_a_player_who_leaves_its_level_without_a_swipe() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, mode: Mode.Drag);
        new TestPlayer(game).Play();
        host.StepSeconds(3);

        Assert.All(game.FindAll("Hand"), hand => Assert.Equal(0, hand.Get<CanvasGroup>().Alpha));
    });

    [Theory]
    [InlineData(7, "Stones lesson", "Stone hint")]
    [InlineData(11, "Ice lesson", "Ice hint")]
    [InlineData(13, "Spare cells lesson", "Cover hint")]
    public void A_lesson_locks_the_board_until_it_is_tapped_away_and_leaves_its_reminder(int number, string lesson, string reminder) => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: number - 1, tutorialDone: true, rateUsDone: true);
        var player = new TestPlayer(game);
        var move = player.WayBack()[0];
        var block = game.Grid.ValueAt(move.Cell)!;
        Assert.Equal(lesson, Assert.Single(Scenes.FindAll<FullScreenHint>()).Object.Name);

        // This is a proper solving move, so if the block stays in its cell, the lock is what
        // stopped it.
        player.Make(move);
        Assert.Equal(move.Cell, block.Cell);

        player.ClearTheWay();
        Assert.Equal(reminder, Assert.Single(Scenes.FindAll<BlockHint>()).Object.Name);

        // The solving move starts the reminder's exit, and 0.6 s is enough for it to be gone.
        player.Solve();
        host.StepSeconds(0.6);
        Assert.Empty(Scenes.FindAll<BlockHint>());
    });

    [Fact]
    public void A_lesson_cannot_be_tapped_away_in_its_first_three_seconds() => Fresh.Host(host =>
    {
        // The lesson locks the board as it starts.
        var lockedAt = float.NaN;
        // Keeps the time of the first lock, as later events find lockedAt already set. The handler
        // is added before the start because the lock is raised during it.
        UIEvents.InputLock += locked => lockedAt = locked && float.IsNaN(lockedAt) ? Time.Now : lockedAt;
        var game = RunningGame.Start(host, level: 6, tutorialDone: true, rateUsDone: true);
        var lesson = Assert.Single(Scenes.FindAll<FullScreenHint>());

        // Taps just short of the limit, at 2.9 s, and then at 3 s, so the two halves pin the delay
        // down to a tenth of a second.
        host.StepUntil(() => Time.Now >= lockedAt + 2.9f);
        host.Tap(Screen.Size / 2);
        host.Step();
        Assert.Equal(1, lesson._canvasGroup.Alpha);

        host.StepUntil(() => Time.Now >= lockedAt + 3);
        host.Tap(Screen.Size / 2);
        host.StepSeconds(0.6);
        Assert.False(lesson.Object.IsLive);
        Assert.True(game.Controller.TakesInput);
    });

    [Theory]
    [InlineData(6, "Stones lesson")]
    [InlineData(10, "Ice lesson")]
    public void A_lesson_waits_until_the_last_victory_has_left_the_screen(int solved, string lesson) => Fresh.Host(host =>
    {
        // With solved = 6 the game starts at index 5, the sixth level, and solving it leads to the
        // seventh, which has the stones lesson.
        var game = RunningGame.Start(host, level: solved - 1, tutorialDone: true, rateUsDone: true);
        new TestPlayer(game).Solve();

        // The condition doubles as a check on each poll: a lesson that is even partly visible
        // while the victory or the wall is open fails at once. No lesson counts as alpha 0, and
        // the wait ends at full alpha.
        host.StepUntil(
            () =>
            {
                var shown = Scenes.FindAll<FullScreenHint>().SingleOrDefault()?._canvasGroup.Alpha ?? 0;
                var isBetweenLevels = game.IsOpen(GameScenes.VictoryScreen) || game.IsOpen(GameScenes.EndLevel);
                Assert.False(shown > 0 && isBetweenLevels, $"The lesson shows at {shown} over the victory.");
                return shown == 1;
            },
            seconds: 15);

        Assert.Equal(lesson, Assert.Single(Scenes.FindAll<FullScreenHint>()).Object.Name);
        Assert.False(game.Controller.TakesInput);
    });

    [Fact]
    public void A_lesson_that_another_level_overtakes_behind_the_wall_gives_the_board_back() => Fresh.Host(host =>
    {
        // Index 9 is the tenth level, so solving it loads the eleventh, which has the ice lesson.
        var game = RunningGame.Start(host, level: 9, tutorialDone: true, rateUsDone: true);
        var announced = false;
        UIEvents.LevelLoaded += () => announced = true;
        new TestPlayer(game).Solve();
        host.StepUntil(() => announced);
        Assert.True(game.IsOpen(GameScenes.EndLevel));

        // Index 11 is the twelfth level, which has neither lesson nor reminder. Raising the event
        // again while the wall is still up replaces the level whose lesson was waiting, and a lock
        // left over from that lesson would keep the board closed.
        Player.SetLevel(11);
        UIEvents.InvokeLevelLoaded();
        game.WaitForLevel();
        host.StepSeconds(1);

        Assert.DoesNotContain(Scenes.FindAll<FullScreenHint>(), hint => hint.Object.IsLive);
        Assert.True(game.Controller.TakesInput);
    });

    /// <summary>
    /// The second row switches the ice lesson off through the publisher's values, so its reminder
    /// comes at once. The last row expects no reminder, which SingleOrDefault turns into a null
    /// name.
    /// </summary>
    [Theory]
    [InlineData(14, null, "Cover hint")]
    [InlineData(11, """{ "FullScreenHintIce": 0 }""", "Ice hint")]
    [InlineData(12, null, null)]
    public void A_level_without_a_lesson_shows_its_reminder_from_the_start(int number, string? publisher, string? reminder) =>
        Fresh.Host(host =>
        {
            var game = RunningGame.Start(host, level: number - 1, tutorialDone: true, rateUsDone: true, publisher: publisher);
            host.StepSeconds(0.6);

            Assert.Empty(Scenes.FindAll<FullScreenHint>());
            Assert.Equal(reminder, Scenes.FindAll<BlockHint>().SingleOrDefault()?.Object.Name);
            Assert.True(game.Controller.TakesInput);
        });

    // A skipped level completes without its solving move, which would otherwise take the reminder away.
    [Fact]
    public void A_reminder_does_not_stay_over_the_level_after_a_skipped_one() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 13, tutorialDone: true, rateUsDone: true);
        Assert.Equal("Cover hint", Assert.Single(Scenes.FindAll<BlockHint>()).Object.Name);

        game.Tap("Skip");
        game.WatchAdvertisement();
        game.WaitForLevelAfter(13);
        host.StepSeconds(0.6);

        Assert.Empty(Scenes.FindAll<BlockHint>().Select(hint => hint.Object.Name));
    });

    // Each level is listed for the stones and the covers reminders as well.
    [Theory]
    [InlineData(11, """{ "FullScreenHintIce": 0 }""", "Ice hint")]
    [InlineData(7, """{ "FullScreenHintStone": 0 }""", "Stone hint")]
    public void A_level_listed_for_several_reminders_shows_ice_before_stones_before_covers(
        int number, string publisher, string reminder) => Fresh.Host(host =>
    {
        RunningGame.Start(host, level: 0, tutorialDone: true, publisher: publisher);
        var hints = Assert.Single(Scenes.FindAll<HintManager>());
        // The hint lists hold numbers from one, whereas SetLevel takes the index. They must be
        // extended before OnLevelLoaded, which chooses the reminder.
        hints.HintsConfig.StoneHintLevel.Add(number);
        hints.HintsConfig.AdsHintLevels.Add(number);

        Player.SetLevel(number - 1);
        hints.OnLevelLoaded();
        host.StepSeconds(0.6);

        Assert.Equal(reminder, Assert.Single(Scenes.FindAll<BlockHint>()).Object.Name);
    });

    [Fact]
    public void A_reminder_that_follows_another_stays_when_the_first_has_faded() => Fresh.Host(host =>
    {
        RunningGame.Start(host, level: 6, tutorialDone: true, publisher: """{ "FullScreenHintStone": 0 }""");
        var hints = Assert.Single(Scenes.FindAll<HintManager>());
        Assert.Equal([hints._stoneHint], Scenes.FindAll<BlockHint>());

        // Both calls fall in the same frame, so the first reminder is still fading when the second
        // begins. The end of that fade must not take the newcomer away.
        hints.HideBlockHint();
        hints.PlayBlockHint(hints._iceHint);
        host.StepSeconds(1);

        Assert.Equal([hints._iceHint], Scenes.FindAll<BlockHint>());
    });
}
