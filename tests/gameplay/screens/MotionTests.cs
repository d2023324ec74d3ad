/*
 * Checks the movement of buttons and dialogs by sampling colour, scale and alpha between host
 * steps. The tests compare a value in mid-motion with its resting value, so a change that jumps
 * straight to its end fails as well as one that never arrives. Part and CentreOf find what to
 * sample and where to press.
 */
namespace Tessella.Tests;

public class MotionTests
{
    /// <summary>
    /// Surface names the part that is painted. A star paints itself, which works because Tree also
    /// yields the object it starts from.
    /// </summary>
    [Theory]
    [InlineData(1, "Settings", "Face")]
    [InlineData(1, "Restart", "Face")]
    [InlineData(4, "Star 3", "Star 3")]
    public void A_held_button_darkens_and_brightens_once_let_go(int level, string button, string surface) => Fresh.Host(host =>
    {
        var game = RunningGame.Start(host, level, tutorialDone: true);
        host.StepUntil(() => game.CanTap(button));
        var pixel = CentreOf(game.Find(button));
        var paint = game.Find(button).Tree().First(part => part.Name == surface).Get<Image>();
        var rest = Brightness(paint.Color);

        host.Press(pixel);
        var sinking = Brightness(paint.Color);
        host.StepSeconds(0.2);
        var held = Brightness(paint.Color);
        host.Release(pixel);
        var rising = Brightness(paint.Color);
        host.StepSeconds(0.3);

        Assert.InRange(held, rest - 0.6f, rest - 0.2f);
        // Right after the press the colour must lie strictly between rest and held, by at least
        // 0.01 on either side, which shows a gradual change.
        Assert.InRange(sinking, held + 0.01f, rest - 0.01f);
        Assert.InRange(rising, held + 0.01f, rest - 0.01f);
        Assert.Equal(rest, Brightness(paint.Color), 0.001);

        // Pressed again while it still brightens, it must not end up bright under the finger.
        host.Press(pixel);
        host.StepSeconds(0.1);
        host.Release(pixel);
        host.Press(pixel);
        host.StepSeconds(0.3);
        Assert.Equal(held, Brightness(paint.Color), 0.001);
    });

    [Theory]
    [InlineData("Support", GameScenes.Support, false)]
    [InlineData("Debug", GameScenes.Debug, true)]
    public void A_dialog_springs_up_past_its_size_and_settles(string entry, string panel, bool development) => Fresh.Host(host =>
    {
        host.IsDevelopmentBuild = development;
        var game = OpenMenu(host);
        game.Tap(entry);
        host.StepUntil(() => game.IsOpen(panel));
        var card = Part(panel, "Dialog").Transform;
        List<float> sizes = [];

        // The size is added after each step, so sizes[0] is the first frame of the spring and not
        // its starting value.
        for (var frame = 0; frame < 30; frame++, sizes.Add(card.LocalScale.X))
            host.Step();

        Assert.InRange(sizes[0], 0.8f, 0.95f);
        Assert.InRange(sizes.Max(), 1.005f, 1.05f);
        Assert.Equal(1, sizes[^1], 0.001);
    });

    [Fact]
    public void A_closing_dialog_fades_out_before_it_goes_and_no_longer_stands_in_the_way() => Fresh.Host(host =>
    {
        host.IsDevelopmentBuild = true;
        var game = OpenMenu(host);
        game.Tap("Debug");
        host.StepSeconds(1);
        var screen = Part(GameScenes.Debug, "Content").Get<CanvasGroup>();
        Assert.Equal(1, screen.Alpha);
        // While open, the dialog blocks the button behind it, which gives the same question below
        // its meaning: the way is free although the dialog is still half visible.
        Assert.False(game.CanTap("Settings"));

        game.Tap("Close");
        host.StepSeconds(0.1);

        Assert.True(game.IsOpen(GameScenes.Debug));
        Assert.InRange(screen.Alpha, 0.3f, 0.7f);
        Assert.True(game.CanTap("Settings"));
        host.StepSeconds(0.3);
        Assert.False(game.IsOpen(GameScenes.Debug));
    });

    static RunningGame OpenMenu(HeadlessHost host)
    {
        var game = RunningGame.Start(host, level: 1, tutorialDone: true, rateUsDone: true);
        game.Tap("Settings");
        host.StepSeconds(0.5);
        return game;
    }

    /// <summary>
    /// The panel's scene must already be open. The first part with that name wins, and a missing
    /// name throws.
    /// </summary>
    static SceneObject Part(string panel, string name) =>
        Scenes.Find(panel)!.Roots.SelectMany(root => root.Tree()).First(part => part.Name == name);

    static Vector2 CentreOf(SceneObject target) =>
        Canvas.ToScreen(target.Rect.ToWorldPoint(new Vector3(target.Rect.Area.Centre, 0)).WithoutZ());

    /// <summary>
    /// The sum of the three channels, so white is 3 and alpha plays no part.
    /// </summary>
    static float Brightness(Color color) => color.R + color.G + color.B;
}
