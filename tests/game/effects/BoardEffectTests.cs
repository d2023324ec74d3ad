/*
 * Checks the sounds, effects, vibration and shattering covers that answer a player's moves, and
 * that a restart clears them away. Tests start a running game, sometimes with a small drawn Board
 * in place of its level, then swipe, tap or raise an event and look at the live scene objects and
 * at what the host recorded. Start-up leaves sounds and device calls of its own, so tests that
 * count them clear the records first.
 */
using Korvane.Core.Effects;

namespace Tessella.Tests;

public class BoardEffectTests
{
    /// <summary>
    /// The column is where the effect must appear: a stone's in the cell it is swiped into, a
    /// locked block's in its own. Rows without an effect do not use it.
    /// </summary>
    [Theory]
    [InlineData("1 .", "move", null, 0)]
    [InlineData("A A .", "move", null, 0)]
    [InlineData("o .", "stone", "Stone", 1)]
    [InlineData("* .", "ice", "Ice", 0)]
    public void Each_kind_of_block_answers_a_swipe_in_its_own_way(string picture, string sound, string? effect, int column) =>
        Fresh.Host(host =>
        {
            var board = Board.From(RunningGame.Start(host, level: 1), picture);
            // Read before the swipe, because the swipe may change which block stands in that
            // column.
            var place = board[0, column].Transform.Position;
            host.Audio.Played.Clear();

            board.Swipe(0, 0, TypeSide.Right);

            Assert.StartsWith(sound, Assert.Single(host.Audio.Played).Name);
            Assert.Equal(
                effect is null ? [] : [(effect, place)],
                Scenes.FindAll<EffectPlayer>().Select(player => (player.Object.Name, player.Transform.Position)));
        });

    [Fact]
    public void A_cover_breaks_into_pieces_of_its_own_picture_that_stay_by_its_cell_and_are_soon_gone() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 13, tutorialDone: true, rateUsDone: true);
        var block = game.Grid.Blocks().First(block => block.TypePuzzleBlock == TypePuzzleBlock.EmptyAdsBlock);
        var (cover, cell) = (block._cellDestruction, (block.GridY, block.GridX));
        // One cell's width in screen pixels, measured from the cell's centre to the point one cell
        // to its right.
        var cellWidth = Vector2.Distance(game.PixelOf(cell), game.PixelOf(cell, TypeSide.Right, cells: 1));

        host.Tap(game.PixelOf(cell));
        game.WatchAdvertisement();
        host.StepUntil(() => cover._root.IsLive);
        // Two missing textures would also count as the same, so the picture must first be shown to
        // exist.
        Assert.NotNull(cover._material.MainTexture);
        Assert.Same(block.AdsMeshRenderer.OwnMaterial.MainTexture, cover._material.MainTexture);

        // The condition runs on every poll, so the distance is checked throughout the flight and
        // not just at its end. All the pieces must shrink below a hundredth of their size within
        // 0.6 seconds.
        host.StepUntil(
            () =>
            {
                foreach (var piece in cover._rigidbodies)
                {
                    var pixel = Camera.Main!.WorldToScreen(piece.Transform.Position).WithoutZ();
                    Assert.InRange(Vector2.Distance(pixel, game.PixelOf(cell)), 0, cellWidth * 1.5f);
                }

                return cover._rigidbodies.TrueForAll(piece => piece.Transform.WorldScale.X < 0.01f);
            },
            seconds: 0.6);
    });

    /// <summary>
    /// Android offers createOneShot from API level 26, so the device claims that version and a
    /// vibrator. Vibration is off by default and has to be switched on.
    /// </summary>
    [Fact]
    public void An_opened_cell_answers_with_a_sound_an_effect_and_a_light_tap_once_each() => Fresh.Host(host =>
    {
        (host.Device.Answers["SDK_INT"], host.Device.Answers["hasVibrator"]) = (26, true);
        RunningGame.Start(host, level: 1);
        VibroManager.ChangeState(true);
        var place = new Vector3(1, 0, -2);
        host.Audio.Played.Clear();
        host.Device.Calls.Clear();

        UIEvents.InvokeAdsBlockReward(place);

        Assert.StartsWith("reward", Assert.Single(host.Audio.Played).Name);
        Assert.Equal(
            [("Opening", place)], Scenes.FindAll<EffectPlayer>().Select(player => (player.Object.Name, player.Transform.Position)));
        Assert.Equal(["vibrate(createOneShot(20, 30))"], host.Device.Calls.Where(call => call.StartsWith("vibrate")));
    });

    [Fact]
    public void A_restart_just_after_a_cover_opens_leaves_nothing_of_the_opening_over_the_new_board() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 13, tutorialDone: true, rateUsDone: true);
        var block = game.Grid.Blocks().First(block => block.TypePuzzleBlock == TypePuzzleBlock.EmptyAdsBlock);
        host.Tap(game.PixelOf((block.GridY, block.GridX)));
        game.WatchAdvertisement();
        // Waits until both an effect and a moving rim are there. Otherwise the checks for
        // emptiness after the restart could pass with nothing to clear.
        host.StepUntil(() => Scenes.FindAll<EffectPlayer>().Count > 0 && RimOnTheMove().Any());

        game.Tap("Restart");
        host.Step();

        Assert.Empty(Scenes.FindAll<EffectPlayer>().Select(player => player.Object.Name));
        Assert.Empty(RimOnTheMove());

        // The sparkles, the growing rim and the sinking stretches of the opened cell, which all go on for a moment.
        static IEnumerable<string> RimOnTheMove() => Scenes.FindAll<MeshRenderer>()
            .Where(part => part.Object.Name == "Sinking rim"
                || (part.Transform.Parent?.Object.Find<PuzzleWall>() is not null && Tweens.Of(part.Transform).Count > 0))
            .Select(part => part.Object.Name);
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
        // No piece may still be at its resting place, which proves that the cover really shattered
        // before the restart is asked to mend it.
        Assert.Empty(Places().Intersect(atRest));

        game.Tap("Restart");
        host.StepSeconds(1);
        Assert.False(cover._root.Active);
        Assert.Equal(atRest, Places());

        List<Vector3> Places() => cover._rigidbodies.ConvertAll(piece => piece.Transform.LocalPosition);
    });
}
