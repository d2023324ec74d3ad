/*
 * Follows a closed cell, written `$` in the board strings, from a touch to its opening. A tap
 * brings up an advertisement, and the cell opens only if that is watched to its end while the same
 * board and mode are still in place. Most tests lay a tiny board over a running game with
 * `Board.From`; the last uses a real level, where the opening is free.
 */
namespace Tessella.Tests;

public class ClosedCellTests
{
    /// <summary>
    /// The level must have a closed cell on its board, or `First` throws below.
    /// </summary>
    const int FreeLevel = 12;

    [Fact]
    public void A_closed_cell_opens_for_an_advertisement_watched_to_the_end_and_only_once() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 1);
        var board = Board.From(game, "1 2 $");
        var rewards = 0;
        UIEvents.AdsBlockReward += _ => rewards++;

        board.Tap(0, 2);
        game.Tap("Close");
        host.StepSeconds(1);
        board.ShouldLookLike("1 2 $");

        board.Tap(0, 2);
        game.WatchAdvertisement();
        // The swipe shows that the cell has really opened, since 2 moves into it. The direct call
        // after it offers the reward a second time, and neither the board nor the count of rewards
        // may change.
        board.Swipe(0, 0, TypeSide.Right);
        game.Controller.modeSwipeController.OpenRewardAdsEmptyBlock();

        board.ShouldLookLike(". 1 2");
        Assert.Equal(1, rewards);
    });

    [Fact]
    public void A_closed_cell_that_finds_no_advertisement_spins_until_one_is_ready() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 1);
        var board = Board.From(game, "1 2 $");
        var cell = board[0, 2];
        ShouldShow(cell, icon: true);

        // One advertisement at a time: while the cell's own is up, a second touch finds none. The card keeps fingers
        // off the board, so the touch is handed to the mode directly.
        board.Tap(0, 2);
        game.Controller.modeSwipeController.ProcessAdsBlockLogic();
        ShouldShow(cell, icon: false);

        game.Tap("Close");
        // The advertisement has to be gone before the half second for the icon's return starts to
        // count.
        host.StepUntil(() => !game.FindAll("Advertisement").Any());
        host.StepSeconds(0.5);
        ShouldShow(cell, icon: true);
        board.ShouldLookLike("1 2 $");

        static void ShouldShow(PuzzleElementsInfo cell, bool icon) =>
            Assert.Equal((icon, !icon), (cell._adsIcon.Object.IsLive, cell._loadingSpriteRenderer.Object.IsLive));
    });

    [Fact]
    public void A_reward_that_outlives_its_board_opens_nothing() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 1);
        Board.From(game, "1 2 $").Tap(0, 2);

        // The new board consists of closed cells alone, so a late reward that opened any of them
        // would show.
        var next = Board.From(game, "$ $ $");
        game.WatchAdvertisement();

        next.ShouldLookLike("$ $ $");
    });

    [Fact]
    public void A_reward_that_outlives_the_mode_that_asked_for_it_opens_nothing() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 1);
        var board = Board.From(game, "1 2 $");
        board.Tap(0, 2);

        // The advertisement is already up when the mode is destroyed, so its reward arrives with
        // nobody left to take it. The board stays the same, which sets this apart from the test
        // above.
        game.Controller.modeSwipeController.Destroy();
        game.WatchAdvertisement();

        Assert.Equal(TypePuzzleBlock.EmptyAdsBlock, board[0, 2].TypePuzzleBlock);
    });

    [Fact]
    public void The_level_that_introduces_closed_cells_opens_them_for_nothing() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, FreeLevel);
        new TestPlayer(game).ClearTheWay();
        var cell = game.Grid.Blocks().First(block => block.TypePuzzleBlock == TypePuzzleBlock.EmptyAdsBlock);
        // The floor is fetched before the tap so that the same object is seen hidden and then
        // shown. Playing on to the end proves that the opened cell does not upset the rest of the
        // level.
        var floor = PuzzleManager.Instance.GeneralMatrix[cell.GridY, cell.GridX][0];
        Assert.False(floor.Object.IsLive);

        host.Tap(game.PixelOf(cell.Cell));

        Assert.Equal(TypePuzzleBlock.EmptyBlock, cell.TypePuzzleBlock);
        Assert.True(floor.Object.IsLive);
        Assert.Empty(game.FindAll("Advertisement"));
        new TestPlayer(game).Play();
    });
}
