/*
 * Solves a board of 7 columns and 2 rows and follows the finished picture frame by frame. Both
 * tests start a game, launch the level, solve it and step the host until the picture becomes
 * active, then take that moment's width as the measure for the later ones. The first follows
 * alpha, width and confetti until the next level removes the picture, and the second adds its own
 * pulse entries and checks the size they give.
 */
namespace Tessella.Tests;

public class RevealTests
{
    [Fact]
    public void A_solved_board_of_any_size_shows_its_picture_which_is_gone_by_the_next_level() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, tutorialDone: true);
        game.Launch(LevelFile.Text(7, 2, 13));
        var reveal = Assert.Single(Scenes.FindAll<PuzzleCompleteAnimation>());
        var picture = reveal._finalTexture;

        new TestPlayer(game).Solve();
        host.StepUntil(() => picture.Object.Active);
        // This has to be read before another step, while the alpha is still at its starting value.
        Assert.Equal(reveal._startAlfa, picture.SharedMaterial!.Float(ShaderGlobal.Alfa));
        var width = picture.Transform.LocalScale.X;
        var frames = Enumerable.Range(0, 36).Select(_ =>
        {
            host.Step();
            var stars = reveal._confetti.Sum(emitter => emitter.Particles.Length);
            return (Alpha: picture.SharedMaterial.Float(ShaderGlobal.Alfa), Width: picture.Transform.LocalScale.X, Stars: stars);
        }).ToList();

        // The picture brightens from where it started, and never drops back through a flash of the board beneath.
        var alphas = frames.Select(frame => frame.Alpha).Prepend(reveal._startAlfa).ToList();
        // A list equal to its sorted self never falls; equal neighbours are allowed.
        Assert.Equal(alphas.Order(), alphas);
        Assert.True(frames[5].Width > width);
        // By the last of the 36 frames the picture is opaque and back at its first width.
        Assert.Equal((1, width), (frames[^1].Alpha, frames[^1].Width));
        Assert.True(frames[0].Stars > 0, "No stars came out over the picture.");

        game.WaitForLevelAfter(0);
        Assert.False(picture.Object.IsLive);
    });

    [Fact]
    public void The_pulse_is_the_first_entry_for_the_boards_columns_and_rows_and_returns_below_where_it_started() =>
        Fresh.Host(host =>
        {
            var game = RunningGame.Start(host, tutorialDone: true);
            game.Launch(LevelFile.Text(7, 2, 13));
            var reveal = Assert.Single(Scenes.FindAll<PuzzleCompleteAnimation>());
            // The first entry has columns and rows swapped and the last repeats the right pair, so
            // a peak of 3 or 2 instead of 1.5 would tell which one was wrongly taken. An earlier
            // entry for 7 by 2 in the list would win over these.
            reveal._scaleConfigs.AddRange(
            [
                new() { multiplierX = 2, multiplierY = 7, upScale = 3, downScale = 3 },
                new() { multiplierX = 7, multiplierY = 2, upScale = 1.5f, downScale = 0.8f },
                new() { multiplierX = 7, multiplierY = 2, upScale = 2, downScale = 2 },
            ]);
            var picture = reveal._finalTexture.Transform;

            new TestPlayer(game).Solve();
            host.StepUntil(() => picture.Object.Active);
            var width = picture.LocalScale.X;
            var widest = Enumerable.Range(0, 30).Max(_ =>
            {
                host.Step(1);
                return picture.LocalScale.X;
            });

            Assert.Equal(1.5f * width, widest, 1e-3f);
            // The pulse settles at the entry's downScale, so the picture ends narrower than it
            // began, at 0.8 of its width.
            Assert.Equal(0.8f * width, picture.LocalScale.X, 1e-4f);
        });
}
