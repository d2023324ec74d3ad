using Tessella.Recipes;
using UI.MainUI.Progress;

namespace Tessella.Tests;

public class ProgressBarTests
{
    [Theory]
    [InlineData(2, 0.4f, 0.6f, 0.6f, false)]
    [InlineData(4, 0.8f, 1, 0, true)]
    public void The_line_grows_and_starts_over_with_a_theme(int level, float before, float solved, float next, bool newTheme) =>
        Fresh.Host(host =>
        {
            var game = RunningGame.Start(host, level, rateUsDone: true);
            var bar = Assert.Single(Scenes.FindAll<ProgressBarV2>());
            var (current, coming) = (bar._currentIcon.Sprite, bar._nextIcon.Sprite);
            ShouldShow(before);

            new TestPlayer(game).Solve();
            host.StepSeconds(0.5);
            ShouldShow(solved);

            game.WaitForLevelAfter(level);
            ShouldShow(next);
            Assert.Same(newTheme ? coming : current, bar._currentIcon.Sprite);

            void ShouldShow(float share) => Assert.Equal(share, bar._line.Rect.Size.X / bar._defaultSize, tolerance: 0.001);
        });

    [Fact]
    public void The_cells_mark_the_level_among_those_of_its_theme() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 2, rateUsDone: true);
        var (bar, player) = (ProgressBars.Cells().Spawn(), new TestPlayer(game));
        Assert.False(bar.Get<Canvas>().Enabled);

        foreach (var expected in new[] { "###^.", "####^", "^...." })
        {
            player.Play();
            Assert.Equal(expected, string.Concat(bar.FindBelow<ProgressElement>().Select(SymbolOf)));
        }

        Assert.True(bar.Get<Canvas>().Enabled);
    });

    static char SymbolOf(ProgressElement cell) => cell._pointers[0].Active ? '^' : cell._image.Color == cell._passedColor ? '#' : '.';
}
