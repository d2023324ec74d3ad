/*
 * Checks the replay of a level's recorded moves, first with the real scramble and then with a
 * history made up to go wrong. HistorySteps takes its moves from UIGlobal.HistorySteps, so the
 * tests read or replace that shared list before they call it.
 */
using UI.GameUIAdditional;

namespace Tessella.Tests;

public class ReplayTests
{
    [Fact]
    public void The_replay_undoes_the_scramble_that_the_tutorial_has_read_too() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host);
        // A copy, so that the comparison at the end would notice a replay that used up or altered
        // the shared list.
        var history = UIGlobal.HistorySteps!.ToList();

        TestApp.Spawn(new HistorySteps()).ShowHistorySteps();
        host.StepSeconds(history.Count * 0.25);

        Assert.True(game.Controller.modeSwipeController.CellsOnNumberPositions());
        Assert.Equal(history, UIGlobal.HistorySteps);
        game.ShouldBeSound();
    });

    [Fact]
    public void The_replay_stops_at_a_move_that_does_not_fit() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 1);
        var board = Board.From(game, "1 2 .");
        var replay = TestApp.Spawn(new HistorySteps());

        replay.ShowHistorySteps();
        Logged.ExpectError("History is null");

        // The replay works from the end of the list. The last move takes the 2 to the right, and
        // the middle one then finds no block to move. The first would fit again, so the 1 still in
        // its place shows that the replay stopped instead of passing over the bad move.
        UIGlobal.HistorySteps = [((3, 3), (4, 3)), ((4, 3), (3, 3)), ((4, 3), (5, 3))];
        replay.ShowHistorySteps();
        host.StepSeconds(1);

        board.ShouldLookLike("1 . 2");
        Assert.Contains(Logged.Warnings, warning => warning.Contains("move 2 of 3"));
    });
}
