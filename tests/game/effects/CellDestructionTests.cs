/*
 * Checks that a restart hides a shattered cover and returns its pieces to their resting places, by
 * comparing their local positions before the tap, 0.3 seconds into the break and a second after
 * the restart.
 */
namespace Tessella.Tests;

public class CellDestructionTests
{
    [Fact]
    public void A_cover_that_has_shattered_is_whole_again_on_the_next_board() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 1);
        var board = Board.From(game, "1 $");
        var cover = board[0, 1]._cellDestruction;
        var atRest = Places();

        board.Tap(0, 1);
        game.WatchAdvertisement();
        host.StepSeconds(0.3);
        Assert.True(cover._root.IsLive);
        Assert.Empty(Places().Intersect(atRest));

        game.Tap("Restart");
        host.StepSeconds(1);
        Assert.False(cover._root.Active);
        Assert.Equal(atRest, Places());

        List<Vector3> Places() => cover._rigidbodies.ConvertAll(piece => piece.Transform.LocalPosition);
    });
}
