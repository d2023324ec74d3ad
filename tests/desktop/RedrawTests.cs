using System.Text.RegularExpressions;
using Tessella.Recipes;

namespace Tessella.Tests;

/// <summary>
/// The whole game in a real window, with every frame drawn twice: only where it has changed, as the window shows it, and
/// whole. The game logs an error for any pixel in which the two differ.
/// </summary>
public sealed class RedrawTests() : DesktopTest("Tessella")
{
    static readonly Color LitStar = Color.Hex("#FFD661");
    static readonly Color CoverRim = Color.Hex("#F2B539");

    /// <summary>Buttons of the heads-up display and of the settings tray, in canvas units.</summary>
    static readonly Vector2 Gear = new(116, 1784), Restart = new(964, 1784), Skip = new(440, 240), Sound = new(116, 1644),
        Support = new(116, 1195), SupportClose = new(945, 1420);

    /// <summary>Beside the pointer that has pressed it, on the face of the skip button.</summary>
    static readonly Vector2 SkipFace = new(660, 240);

    /// <summary>The middle of the board, and two points across it.</summary>
    static readonly Vector2 Middle = new(540, 1000), UpperLeft = new(380, 1160), LowerRight = new(700, 840);

    [Fact]
    public void A_round_of_play_shows_just_what_a_whole_redraw_would()
    {
        // Level 5, where the rate-us panel comes up, and the advertisement card behind its skip button. The card passes
        // the level, and the victory screen and the wall over the new theme lead to level 6.
        Play(level: 4, window =>
        {
            PressUntil(window, new(226, 980), "The first star of the rate-us panel lit", Shows(206, 980, LitStar));
            PressUntil(window, new(360, 748), "The rate-us panel gone", IsClear);
            window.Click(Restart.X, Restart.Y);
            SwipeAbout(window);
            PressUntil(window, Skip, "The advertisement card", screen => !IsClear(screen) && Shows(540, 800, Palette.Paper)(screen));
            Eventually.True(() => LevelOnRecord() == 5, "Level 6 reached");
            ShouldSoonShow(window, "The skip button of level 6", SkipFace, Palette.Sun);
            SwipeAbout(window, Middle, UpperLeft, LowerRight);
        });

        // Level 13, with the lesson on covers and the first cover, which opens for free; then the settings tray, one of
        // its switches, and the support panel.
        Play(level: 12, window =>
        {
            ShouldSoonShow(window, "The lesson on covers", new(180, 720), Palette.Paper);
            Thread.Sleep(TimeSpan.FromSeconds(3));
            PressUntil(window, new(540, 440), "The cover", Shows(456, 1320, CoverRim));
            PressUntil(window, new(540, 1396), "The cover gone", screen => !Shows(456, 1320, CoverRim)(screen));
            Thread.Sleep(TimeSpan.FromSeconds(1));
            SwipeAbout(window);
            window.Click(Gear.X, Gear.Y);
            Thread.Sleep(TimeSpan.FromSeconds(0.6));
            window.Click(Sound.X, Sound.Y);
            PressUntil(window, Support, "The support panel", screen => !IsClear(screen) && Shows(300, 1300, Palette.Paper)(screen));
            PressUntil(window, SupportClose, "The support panel gone", IsClear);
            window.Click(Gear.X, Gear.Y);
            Thread.Sleep(TimeSpan.FromSeconds(1));
            SwipeAbout(window, UpperLeft, LowerRight);
        });

        // Level 23, whose ice sparkles, played on through a restart, windows of other shapes, larger and smaller, and a
        // spell out of sight. Each new size comes once the last has held for longer than the check lets it settle.
        Play(level: 22, window =>
        {
            ShouldSoonShow(window, "The skip button beneath the ice", SkipFace, Palette.Sun);
            Thread.Sleep(TimeSpan.FromSeconds(5));
            SwipeAbout(window, Middle, UpperLeft, LowerRight);
            window.Click(Restart.X, Restart.Y);
            Thread.Sleep(TimeSpan.FromSeconds(3));
            foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(720, 900), (400, 700), (900, 600), (360, 640), (540, 960)])
            {
                window.Resize(width, height);
                Thread.Sleep(TimeSpan.FromSeconds(0.5));
                SwipeAbout(window);
            }

            window.Minimise();
            Thread.Sleep(TimeSpan.FromSeconds(0.5));
            window.Restore();
            Thread.Sleep(TimeSpan.FromSeconds(2));
            SwipeAbout(window, Middle, UpperLeft, LowerRight);
        });
    }

    [Fact]
    public void A_stale_pixel_is_found_in_what_goes_to_the_window_and_then_in_what_the_window_holds()
    {
        var game = StartAt(level: 22, (StalePixel.Switch, "1"));

        // The window opens in the screen's shape, so the middle of the one is the middle of the other.
        var size = new AppWindow(Display).Size;
        var middle = $"({size.X / 2}, {size.Y / 2})";

        // The ice keeps sparkling, so frames go on being redrawn once the window's size has settled.
        Eventually.True(() => game.Errors.Any(line => line.EndsWith("as the window holds it.")),
            "The pixel found in what the window holds");
        Assert.Equal(0, game.Stop());
        var errors = game.Errors.Where(line => line.Contains(" Error: ")).ToList();
        Assert.Contains(errors, line => line.EndsWith("as it went to the window."));
        Assert.All(errors, line => Assert.Contains($"in 1 pixels from {middle} to {middle},", line));
    }

    /// <summary>Starts the game on the given level, counted from 0, with every frame checked.</summary>
    RunningProgram StartAt(int level, params (string, string)[] environment)
    {
        Directory.CreateDirectory(Data["FileData"]);
        File.WriteAllText(Data["FileData/Player.json"], $$"""{"_level": {{level}}, "_tutorial": false, "_rateUs": false}""");
        var game = Start(environment: [(FrameCheck.Switch, "1"), .. environment]);
        game.WaitForLine("checked against a whole redraw");
        return game;
    }

    /// <summary>Plays from the given level, counted from 0, then closes the game and reads what it logged.</summary>
    void Play(int level, Action<AppWindow> steps)
    {
        var game = StartAt(level);
        steps(new AppWindow(Display));

        Assert.Equal(0, game.Stop());
        var errors = game.Errors.Where(line => line.Contains(" Error: ")).ToList();
        Assert.True(errors.Count == 0, string.Join('\n', errors));
        Assert.True(PartlyRedrawn(game) > 0, "No frame was redrawn in part, so drawing only what changed went unchecked.");
    }

    /// <summary>How many frames the game checked that it had redrawn in part, as it says when it closes.</summary>
    static int PartlyRedrawn(RunningProgram game)
    {
        var summary = game.Errors.Single(line => line.Contains("frames against a whole redraw:"));
        return int.Parse(Regex.Match(summary, @"(\d+) redrawn in part").Groups[1].Value);
    }

    /// <summary>Flicks across each of these points each way, whether or not a block can move there.</summary>
    static void SwipeAbout(AppWindow window, params Vector2[] points)
    {
        foreach (var point in points is [] ? [Middle] : points)
        {
            foreach (var way in (ReadOnlySpan<Vector2>)[new(0, 260), new(260, 0), new(0, -260), new(-260, 0)])
            {
                window.Swipe(point, point + way);
                Thread.Sleep(TimeSpan.FromSeconds(0.4));
            }
        }
    }

    static Func<Screenshot, bool> Shows(float x, float y, Color color) => screen => Screenshot.Difference(screen[x, y], color) < 0.04f;

    /// <summary>
    /// No panel veils the screen, so the face of the restart button is white. A card or panel on its own is no proof:
    /// the pictures on the board have whites and blues of their own.
    /// </summary>
    static bool IsClear(Screenshot screen) => Shows(930, 1800, Color.White)(screen);

    static void ShouldSoonShow(AppWindow window, string what, Vector2 point, Color color) =>
        Eventually.Passes(() => window.Look().ShouldShow(what, point.X, point.Y, color));

    /// <summary>
    /// Presses a point until the screen shows that the press was taken, which a busy game may miss. The pointer is in the
    /// screenshots, beneath and to the right of where it points.
    /// </summary>
    static void PressUntil(AppWindow window, Vector2 press, string what, Func<Screenshot, bool> shows) => Eventually.True(() =>
    {
        if (shows(window.Look()))
            return true;
        window.Click(press.X, press.Y);
        Thread.Sleep(TimeSpan.FromSeconds(0.5));
        return shows(window.Look());
    }, what);
}
