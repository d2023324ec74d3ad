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
}
