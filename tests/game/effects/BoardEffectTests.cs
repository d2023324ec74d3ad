using Korvane.Core.Effects;

namespace Tessella.Tests;

public class BoardEffectTests
{
    [Theory]
    [InlineData("1 .", "move", null, 0)]
    [InlineData("A A .", "move", null, 0)]
    [InlineData("o .", "stone", "Stone", 1)]
    [InlineData("* .", "ice", "Ice", 0)]
    public void Each_kind_of_block_answers_a_swipe_in_its_own_way(string picture, string sound, string? effect, int column) =>
        Fresh.Host(host =>
        {
            var board = Board.From(RunningGame.Start(host, level: 1), picture);
            var place = board[0, column].Transform.Position;
            host.Audio.Played.Clear();

            board.Swipe(0, 0, TypeSide.Right);

            Assert.StartsWith(sound, Assert.Single(host.Audio.Played).Name);
            Assert.Equal(
                effect is null ? [] : [(effect, place)],
                Scenes.FindAll<EffectPlayer>().Select(player => (player.Object.Name, player.Transform.Position)));
        });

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
