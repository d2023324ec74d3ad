/*
 * Compares two displays of progress through a theme of five levels, the growing line and the row
 * of cells, with the level being played. Each test plays on across the end of a theme, where the
 * display must start over.
 */
using Tessella.Recipes;
using UI.MainUI;
using UI.MainUI.Progress;

namespace Tessella.Tests;

public class ProgressBarTests
{
    /// <summary>
    /// Index 2 has two of five levels behind it, 0.4, and solving makes it 0.6. Index 4 goes from
    /// 0.8 to 1 and then to 0 in the new theme.
    /// </summary>
    [Theory]
    [InlineData(2, 0.4f, 0.6f, 0.6f, false)]
    [InlineData(4, 0.8f, 1, 0, true)]
    public void The_line_grows_and_starts_over_with_a_theme(int level, float before, float solved, float next, bool newTheme) =>
        Fresh.Host(host =>
        {
            var game = RunningGame.Start(host, level, rateUsDone: true);
            var bar = Assert.Single(Scenes.FindAll<ProgressBarV2>());
            // Kept from before solving, because a new theme promotes the coming icon to the
            // current one.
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
    public void The_cells_stay_hidden_until_the_first_level_and_then_mark_it_among_those_of_its_theme() => Fresh.Host(host =>
    {
        var records = Directory.CreateDirectory(Path.Combine(host.DataFolder, "FileData")).FullName;
        File.WriteAllText(Path.Combine(records, "Player.json"), """{ "_level": 2, "_tutorial": true, "_rateUs": true }""");
        // Started directly from a saved record, so the bar can be caught before its first level is
        // ready.
        App.Start(host, TessellaApp.Definition);
        host.StepUntil(() => Scenes.FindAll<ProgressBar>().Any());
        var bar = Assert.Single(Scenes.FindAll<ProgressBar>()).Object;
        Assert.False(bar.Get<Canvas>().Enabled);

        var game = new RunningGame(host);
        game.WaitForLevel();
        Assert.True(bar.Get<Canvas>().Enabled);

        var player = new TestPlayer(game);
        foreach (var expected in new[] { "##^..", "###^.", "####^", "^...." })
        {
            Assert.Equal(expected, Cells(bar));
            player.Play();
        }

        Assert.Same(bar, Assert.Single(Scenes.FindAll<ProgressBar>()).Object);
    });

    static string Cells(SceneObject bar) => string.Concat(bar.FindBelow<ProgressElement>().Select(SymbolOf));

    /// <summary>
    /// The pointer is tested first, so the current cell reads ^ whatever its colour.
    /// </summary>
    static char SymbolOf(ProgressElement cell) => cell._pointers[0].Active ? '^' : cell._image.Color == cell._passedColor ? '#' : '.';
}
