using System.Diagnostics;

namespace Tessella.Tests;

/// <summary>The real game when its display goes away, as when the X server ends under it, or its window does.</summary>
public sealed class LostDisplayTests() : DesktopTest("Tessella")
{
    /// <summary>The first level with a skip button, counted from 0.</summary>
    const int Level = 4;

    [Fact]
    public void A_level_solved_just_before_the_display_goes_away_stays_solved()
    {
        Directory.CreateDirectory(Data["FileData"]);
        File.WriteAllText(Data["FileData/Player.json"], $$"""{ "_level": {{Level}}, "_tutorial": true, "_rateUs": true }""");
        var game = Start();
        SkipUntilCompleted(new AppWindow(Display));
        Assert.Equal(Level, LevelOnRecord());

        Display.Kill();

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(game.Errors, line => line.EndsWith("Warning: The display went away, so Tessella closes."));
        using var display = new VirtualDisplay();
        using var next = new RunningProgram("Tessella", display, ["--data-dir", Data.Path]);
        Eventually.Passes(() => Assert.Equal([Level + 1, Level + 2], StartedLevels()));
        Assert.DoesNotContain(" Error: ", File.ReadAllText(Data["Tessella.log"]));
    }

    /// <summary>
    /// Another client may destroy any window, and the game takes that for a close of its own. Minimised, it draws
    /// nothing, so nothing that it asks of the window fails; the save that a pause makes shows it is minimised.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_solved_just_before_another_client_destroys_the_window_stays_solved(bool isMinimised)
    {
        var game = Start();
        var window = new AppWindow(Display);
        var level = new FirstLevel(window);
        Eventually.Passes(() =>
        {
            level.TryMove();
            Assert.Contains(("level_completed", 1), Events());
        });
        Assert.Equal(0, LevelOnRecord());
        if (isMinimised)
        {
            var saved = File.GetLastWriteTimeUtc(Data["FileData/Player.json"]);
            window.Minimise();
            Eventually.True(() => File.GetLastWriteTimeUtc(Data["FileData/Player.json"]) > saved);
        }

        window.Destroy();

        var code = game.WaitForExit();
        Assert.DoesNotContain(game.Errors, line => line.StartsWith("X Error"));
        Assert.Equal(0, code);
        Start();
        Eventually.Passes(() => Assert.Equal([1, 2], StartedLevels()));
        Assert.DoesNotContain(" Error: ", File.ReadAllText(Data["Tessella.log"]));
    }

    /// <summary>Its advertisement plays, and the victory screen follows, which stays for a second and a half.</summary>
    void SkipUntilCompleted(AppWindow window)
    {
        for (var waited = Stopwatch.StartNew(); !Events().Any(entry => entry.Name == "level_completed"); Thread.Sleep(200))
        {
            Assert.True(waited.Elapsed < Eventually.Patience, "No level was completed by skipping.");
            window.Click(SkipButton.X, SkipButton.Y);
        }
    }

    /// <summary>The numbers that the player has seen over the board, counted from 1.</summary>
    int[] StartedLevels() => [.. Events().Where(entry => entry.Name == "level_started").Select(entry => entry.Level)];
}
