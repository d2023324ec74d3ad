/*
 * Disturbs levels at the moments when they begin and end, with overlapping launches, skips,
 * restarts and touches in the middle of a move. Events such as LevelInitialised, OnComplete and
 * OnPuzzleComplete supply the moments to measure or to interfere at. Where the layout matters,
 * Board.From lays out a small board with its solved form. Many tests finish by playing on, because
 * a board that looks right may still be stuck.
 */
using Mode = Game.Level.PuzzleController.TypeModeTouchController;

namespace Tessella.Tests;

public class LevelLifeTests
{
    [Fact]
    public void Launches_that_overlap_leave_one_board_and_touches_meanwhile_do_nothing() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 1);
        // Taken before the launches, while there is certainly a block to point at.
        var pixel = game.PixelOf(game.Grid.Blocks().First().Cell);
        var built = 0;
        UIEvents.LevelInitialised += () => built++;
        // Slower loading keeps one launch unfinished when the next begins. The last one asks for
        // level 2 again, which an earlier launch has already requested.
        host.LoadFrames = 5;

        foreach (var level in (int[])[2, 3, 2])
        {
            Player.SetLevel(level);
            UIEvents.InvokeMenuOpened();
            UIEvents.InvokePlayButtonPressed();
            host.Swipe(pixel, pixel + new Vector2(100, 0));
        }

        host.StepSeconds(2);
        Assert.Equal(1, built);
        game.ShouldBeSound();
        new TestPlayer(game).Play();
    });

    // The blocks begin to fade in the frame in which the level ends, which counts as the first of the ten frames that pass
    // before the picture, the floors and the sound answer. A skip first waits a fifth of a second: twelve frames.
    [Theory]
    [InlineData(false, 9)]
    [InlineData(true, 12 + 9)]
    public void A_level_counts_as_complete_ten_frames_after_it_ends_and_a_skip_ends_it_a_fifth_of_a_second_late(
        bool isSkipped, int frames) => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 1, tutorialDone: true, rateUsDone: true);
        (long? endedAt, long? completedAt) = (null, null);
        // Only the first report counts. In the skipped case endedAt is set by hand to the frame of
        // the request, so the twelve frames of waiting are part of the 21 expected.
        ModeController.OnComplete += () => endedAt ??= Time.Frame;
        PuzzleController.OnPuzzleComplete += () => completedAt ??= Time.Frame;

        if (isSkipped)
        {
            UIEvents.InvokeSkipButtonPressed();
            endedAt = Time.Frame;
        }
        else
        {
            new TestPlayer(game).Solve();
        }

        host.StepUntil(() => completedAt is not null);
        Assert.Equal(frames, completedAt - endedAt);
    });

    // The blocks take 0.4 s to fade, in the look of each kind.
    [Fact]
    public void At_the_solve_every_kind_of_block_fades_its_own_look() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 1, tutorialDone: true, rateUsDone: true);
        // In this notation * is ice, a digit a numbered block, o stone, $ a cover and . an empty
        // cell, with / between rows. Only the 1 is out of place, so one swipe to the right solves
        // the board.
        var board = Board.From(game, "* 1 . / o $ .", solved: "* . 1 / o $ .");
        var endedAt = float.NaN;
        // NaN stands for a level that has not ended; a later report must not move the time.
        ModeController.OnComplete += () => endedAt = float.IsNaN(endedAt) ? Time.Now : endedAt;
        PuzzleElementsAnimation Looks(int row, int column) => board[row, column].Object.Get<PuzzleElementsAnimation>();
        var (ice, block, stone, cover) = (Looks(0, 0), Looks(0, 1), Looks(1, 0), Looks(1, 1));
        // Functions rather than values, so that the same looks are read afresh in the middle of
        // the fade and after it.
        Func<float>[] alphas =
        [
            () => block._cubeRenderer.SharedMaterial!.Float(ShaderGlobal.Alfa),
            () => block._numberText.Color.A,
            () => ice._lockedBlock.OwnMaterial.Float(ShaderGlobal.Alfa),
            () => stone._woodRenderer.OwnMaterial.Float(ShaderGlobal.Alfa),
            () => cover._adsRenderer.OwnMaterial.Float(ShaderGlobal.Alfa),
            () => cover._adsSpriteRenderers[0].Color.A,
        ];

        board.Swipe(0, 1, TypeSide.Right);
        host.StepUntil(() => !float.IsNaN(endedAt));
        // At 0.35 seconds everything must still be visible, and one frame past 0.4 everything must
        // be gone, which brackets the length of the fade from both sides.
        host.StepUntil(() => Time.Now >= endedAt + 0.35f);
        Assert.All(alphas, alpha => Assert.True(alpha() > 0));

        host.StepUntil(() => Time.Now >= endedAt + 0.4f + HeadlessHost.FrameTime);
        Assert.All(alphas, alpha => Assert.Equal(0, alpha()));
    });

    [Theory]
    [InlineData(Mode.Swipe)]
    [InlineData(Mode.Drag)]
    [InlineData(Mode.DragAndSwipe)]
    public void A_restart_during_the_solving_move_gives_a_fresh_board_and_no_victory(Mode mode) => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 1, mode: mode);
        var board = Board.From(game, "1 . 2", solved: "1 2 .");

        // Moving the 2 one cell left solves the board. The drag covers 0.6 of a cell, and the
        // restart follows before the move has been given time to finish.
        board.Drag(0, 2, TypeSide.Left, 0.6f);
        game.Tap("Restart");
        host.StepSeconds(3);

        // Three seconds would be enough for a victory to raise the level, so a level of 1 shows
        // that it was called off.
        Assert.Equal(1, Player.Level);
        Assert.True(game.Controller.TakesInput);
        game.ShouldBeSound();
    });

    [Theory]
    [InlineData(Mode.Swipe)]
    [InlineData(Mode.Drag)]
    public void A_skip_in_the_middle_of_a_move_puts_every_block_home_for_good(Mode mode) => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 1, mode: mode);
        // All four pieces stand away from their solved cells, so the skip has to move each of
        // them, including the 3 that the finger is holding.
        var board = Board.From(game, "3 . 1 / . o 2", solved: "1 2 . / 3 . o");
        host.Press(board.PixelOf(0, 0));
        host.Move(board.PixelOf(0, 0, TypeSide.Right, 0.6f));
        host.Step();

        UIEvents.InvokeSkipButtonPressed();
        // The finger is still down when the skip comes. Neither its release nor a new drag may
        // pull a block out of its solved place.
        host.Release(board.PixelOf(0, 1));
        board.Drag(0, 0, TypeSide.Right, 0.6f);

        board.ShouldLookLike("1 2 . / 3 . o");
        game.WaitForLevelAfter(1);
        new TestPlayer(game).Play();
    });

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_level_that_ends_while_the_last_ones_panels_are_closing_still_leads_on(int level) => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level, rateUsDone: true);
        UIEvents.LevelInitialised += SkipAtOnce;

        new TestPlayer(game).Solve();

        // The solve accounts for one level and the skip of the next for another: from 1 to 3, or
        // from 4 to 6.
        host.StepUntil(() => Player.Level == level + 2);
        new TestPlayer(game).Play();

        static void SkipAtOnce()
        {
            // Unsubscribing first limits the skip to one level; otherwise the levels after it
            // would be skipped too.
            UIEvents.LevelInitialised -= SkipAtOnce;
            UIEvents.InvokeSkipButtonPressed();
        }
    });

    [Fact]
    public void A_restart_calls_off_a_skip_that_has_not_ended_the_level_yet() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 1);

        UIEvents.InvokeSkipButtonPressed();
        // A skip waits a fifth of a second before it ends the level, and the tap falls within that
        // wait. The three seconds that follow would expose a skip that was still pending.
        game.Tap("Restart");
        host.StepSeconds(3);

        Assert.Equal(1, Player.Level);
        new TestPlayer(game).Play();
    });
}
