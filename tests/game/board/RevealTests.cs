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
        Assert.Equal(reveal._startAlfa, picture.SharedMaterial!.Float(ShaderGlobal.Alfa));
        var width = picture.Transform.LocalScale.X;

        host.Step(6);
        Assert.True(picture.Transform.LocalScale.X > width);

        host.Step(30);
        Assert.Equal((1, width), (picture.SharedMaterial.Float(ShaderGlobal.Alfa), picture.Transform.LocalScale.X));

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
            Assert.Equal(0.8f * width, picture.LocalScale.X, 1e-4f);
        });
}
