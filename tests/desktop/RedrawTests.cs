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

    [Fact]
    public void A_round_of_play_shows_just_what_a_whole_redraw_would()
    {
        // Level 5, where the rate-us panel comes up, and the advertisement card behind its skip button.
        Play(level: 4, window =>
        {
            PressUntil(window, 226, 980, "The first star of the rate-us panel lit", 206, 980, LitStar);
            PressUntil(window, 360, 748, "The rate-us panel gone", 930, 1800, Color.White);
            window.Click(964, 1784);
            SwipeAbout(window);
            PressUntil(window, 440, 240, "The advertisement card", 540, 800, Palette.Paper);
            Thread.Sleep(TimeSpan.FromSeconds(4));
        });

        // Level 13, with the lesson on covers and the first cover, which opens for free.
        Play(level: 12, window =>
        {
            ShouldSoonShow(window, "The lesson on covers", 180, 720, Palette.Paper);
            Thread.Sleep(TimeSpan.FromSeconds(3));
            PressUntil(window, 540, 440, "The cover", 456, 1320, CoverRim);
            PressUntil(window, 540, 1396, "The cover gone", 456, 1320, CoverRim, isShown: false);
            Thread.Sleep(TimeSpan.FromSeconds(1));
            SwipeAbout(window);
        });

        // Level 23, whose ice sparkles.
        Play(level: 22, window =>
        {
            ShouldSoonShow(window, "The skip button beneath the ice", 440, 240, Palette.Sun);
            Thread.Sleep(TimeSpan.FromSeconds(3));
            SwipeAbout(window);
        });
    }

    /// <summary>Plays from the given level, counted from 0, then closes the game and reads what it logged.</summary>
    void Play(int level, Action<AppWindow> steps)
    {
        Directory.CreateDirectory(Data["FileData"]);
        File.WriteAllText(Data["FileData/Player.json"], $$"""{"_level": {{level}}, "_tutorial": false, "_rateUs": false}""");
        var game = Start(environment: (FrameCheck.Switch, "1"));
        game.WaitForLine("checked against a whole redraw");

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

    /// <summary>Flicks across the middle of the board each way, whether or not a block can move there.</summary>
    static void SwipeAbout(AppWindow window)
    {
        var middle = new Vector2(540, 1000);
        foreach (var way in (ReadOnlySpan<Vector2>)[new(0, 260), new(260, 0), new(0, -260), new(-260, 0)])
        {
            window.Swipe(middle, middle + way);
            Thread.Sleep(TimeSpan.FromSeconds(0.4));
        }
    }

    static void ShouldSoonShow(AppWindow window, string what, float x, float y, Color color) =>
        Eventually.Passes(() => window.Look().ShouldShow(what, x, y, color));

    /// <summary>
    /// Presses a point until the colour at another shows that the press was taken, which a busy game may miss. The pointer
    /// is in the screenshots, beneath and to the right of where it points.
    /// </summary>
    static void PressUntil(AppWindow window, float pressX, float pressY, string what, float x, float y, Color color, bool isShown = true)
    {
        bool Sees() => Screenshot.Difference(window.Look()[x, y], color) < 0.04f == isShown;
        Eventually.True(() =>
        {
            if (Sees())
                return true;
            window.Click(pressX, pressY);
            Thread.Sleep(TimeSpan.FromSeconds(0.5));
            return Sees();
        }, what);
    }
}
