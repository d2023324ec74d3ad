/*
 * Plays several levels in a row through TestPlayer and checks the progress, the theme and the
 * state of the board afterwards. The first test runs two hosts one after the other on the same
 * temporary folder, which stands for closing the game and opening it again. The other repeats a
 * shorter run in the modes that drag.
 */
using Mode = Game.Level.PuzzleController.TypeModeTouchController;

namespace Tessella.Tests;

public class PlayThroughTests
{
    [Fact]
    public void A_newcomer_plays_on_into_the_second_theme_and_finds_that_level_again_after_closing()
    {
        using var folder = new TemporaryFolder();
        Fresh.Host(host =>
        {
            var game = RunningGame.Start(host);
            List<int> newThemeAt = [];
            UIEvents.ChangeBackground += () => newThemeAt.Add(Player.Level);

            new TestPlayer(game).Play(levels: 7);

            // One entry means that the background changed once in seven levels, when the stored
            // level was 5.
            Assert.Equal([5], newThemeAt);
            Assert.True(Player.TutorialCompleted && Player.RateUs);
            game.ShouldBeSound();
        }, folder.Path);

        Fresh.Host(host =>
        {
            RunningGame.Start(host);
            Assert.Equal(7, Player.Level);
        }, folder.Path);
    }

    [Theory]
    [InlineData(Mode.Drag)]
    [InlineData(Mode.DragAndSwipe)]
    public void Levels_can_be_solved_by_dragging(Mode mode) => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, mode: mode);

        new TestPlayer(game).Play(levels: 3);

        Assert.Equal(3, Player.Level);
        game.ShouldBeSound();
    });
}
