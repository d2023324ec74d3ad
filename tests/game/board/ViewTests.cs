/*
 * Checks how the camera, the platform and the opening animation follow the settings and the theme.
 * Platform and Intro look their object up in the live scene on each use and fail unless there is
 * exactly one. The border style is written to the settings file before the game starts, while the
 * intro and the theme are driven in a running game.
 */
using Data;

namespace Tessella.Tests;

public class ViewTests
{
    static Floor Platform => Assert.Single(Scenes.FindAll<Floor>());
    static PuzzleGenerateAnimation Intro => Assert.Single(Scenes.FindAll<PuzzleGenerateAnimation>());

    /// <summary>
    /// Disabled appears twice because the level matters there: the board stands at full size at
    /// once on level 0 but grows on level 1.
    /// </summary>
    [Theory]
    [InlineData("Outside", 0, true, true)]
    [InlineData("Under", 0, false, true)]
    [InlineData("Disabled", 0, false, false)]
    [InlineData("Disabled", 1, false, true)]
    public void The_border_style_decides_the_pose_the_shadows_and_whether_the_board_grows(
        string name, int level, bool shadows, bool grows) => Fresh.Host(host =>
    {
        var style = Enum.Parse<BorderLocationType>(name);
        var records = Directory.CreateDirectory(Path.Combine(host.DataFolder, "FileData")).FullName;
        // The file has to exist before the game starts, and it holds the style as a number.
        File.WriteAllText(Path.Combine(records, "Settings.json"), $$"""{ "_borderLocationType": {{(int)style}} }""");
        // NaN equals neither 0 nor 1, so the test fails if the event never fires.
        var firstScale = float.NaN;
        // The handler is added before Start because the level is initialised during it.
        UIEvents.LevelInitialised += () => firstScale = Intro.content.LocalScale.X;

        RunningGame.Start(host, level);

        var pose = Content.Load<CameraSettings>("collections/camera.json")._cameraData
            .Single(pose => pose._borderLocationType == style);
        Assert.Equal(pose._position, Camera.Main!.Transform.Position);
        Assert.Equal(pose._rotationEuler.X, Camera.Main.Transform.WorldAngles.X, 0.01f);
        Assert.Equal((pose._orthographic, pose._cameraFov), (Camera.Main.Orthographic, Camera.Main.OrthographicSize));
        Assert.Equal(shadows, Platform._meshRenderer.ReceivesShadows);
        Assert.Equal((grows ? 0 : 1, Vector3.One), (firstScale, Intro.content.LocalScale));
    });

    [Fact]
    public void A_second_intro_ends_the_first_and_grows_from_nothing_again() => Fresh.Host(host =>
    {
        RunningGame.Start(host, level: 1);
        var ended = 0;
        // Counting begins after Start, so an ending during the start is not included.
        PuzzleGenerateAnimation.OnComplete += () => ended++;
        Intro.Play();
        host.Step(5);

        Intro.Play();
        // Playing again ends the running intro at once, which makes one ending, and puts the scale
        // back to zero before any step.
        Assert.Equal((1, Vector3.Zero), (ended, Intro.content.LocalScale));

        host.StepSeconds(1);
        // Only the second run is left to finish, so the count is 2 and not 3.
        Assert.Equal((2, Vector3.One), (ended, Intro.content.LocalScale));
    });

    [Fact]
    public void The_platform_follows_the_theme_and_is_plain_while_backgrounds_are_off() => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level: 4, rateUsDone: true);
        var (themes, surface) = (Preloader.GameCollections.BackgroundCollection, Platform._meshRenderer);
        var first = surface.SharedMaterial;

        new TestPlayer(game).Play();
        // This shows that the theme really changed; otherwise the next check could pass on a
        // platform that never follows it.
        Assert.NotSame(first, surface.SharedMaterial);
        Assert.Same(themes.GetMaterial(), surface.SharedMaterial);

        Settings.SwitchBackgroundState();
        // The material changes with the switch itself, with no step in between.
        Assert.Same(themes.GetDefaultBackgroundMaterial(), surface.SharedMaterial);
    });
}
