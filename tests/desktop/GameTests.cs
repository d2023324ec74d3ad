/*
 * Drives the game as a separate process on a virtual display and judges it from outside, by its
 * pixels, saved files, log and exit code. The runs of one test share the data folder from the base
 * class, so a later run picks up the earlier one's save and adds to the same event record. The
 * game answers in its own time, so steps that depend on it are retried until their effect shows.
 */
using System.Text.Json.Nodes;
using SkiaSharp;
using Tessella.Recipes;

namespace Tessella.Tests;

/// <summary>The whole game in a real window.</summary>
public sealed class GameTests() : DesktopTest("Tessella")
{
    int? SavedLevel => JsonNode.Parse(ReadData("FileData/Player.json") ?? "{}")?["_level"]?.GetValue<int>();

    /// <summary>The numbers that the player has seen over the board, over all runs.</summary>
    int[] StartedLevels =>
    [
        .. (ReadData("analytics.jsonl") ?? "").Split('\n').SkipLast(1).Select(line => JsonNode.Parse(line)!)
            .Where(entry => (string?)entry["event"] == "level_started").Select(entry => (int)entry["value"]!),
    ];

    [Fact]
    public void A_new_player_solves_the_first_level_and_comes_back_to_the_second()
    {
        var game = Start();
        var level = new FirstLevel(new AppWindow(Display));

        // TryMove does nothing while the board can't be read, so it is repeated until the save
        // holds 1: the second level, as the save counts from 0 and the events from 1.
        Eventually.Passes(() =>
        {
            level.TryMove();
            Assert.Equal(1, SavedLevel);
        });
        Eventually.Passes(() => Assert.Equal([1, 2], StartedLevels));
        Assert.Equal(0, game.Stop());

        Start();
        // The second run opens on the saved level and so reports 2 once more.
        Eventually.Passes(() => Assert.Equal([1, 2, 2], StartedLevels));
        ShouldHaveLoggedNoError();
    }

    [Fact]
    public void A_developer_relaunches_the_game_with_its_options_and_takes_a_screenshot()
    {
        var game = Start(["--development"]);
        var window = new AppWindow(Display);

        PressOnceShown(window, "The gear", 70, 1790, Color.White);
        PressOnceShown(window, "The debug button", 116, 1094, Palette.Coral);
        PressOnceShown(window, "The relaunch button", 800, 346, Palette.Coral);
        Eventually.True(() => game.HasExited);
        Eventually.Passes(() => Assert.Equal([1, 1], StartedLevels));

        // The relaunched game is another process with a window of its own, and only that window
        // tells the test which process to end.
        window = new AppWindow(Display);
        window.Strike("F1");
        Eventually.True(() => Screenshots().Length > 0);
        Signals.Send("TERM", window.ProcessId);

        // The second run inherited the first one's output, which therefore ends only with it.
        Assert.Equal(0, game.WaitForExit());
        using var screenshot = SKBitmap.Decode(Assert.Single(Screenshots()));
        Assert.Equal((540, 960), (screenshot.Width, screenshot.Height));
        Assert.True(screenshot.Pixels.Distinct().Count() > 100);
        ShouldHaveLoggedNoError();
    }

    static void PressOnceShown(AppWindow window, string what, float x, float y, Color color)
    {
        Eventually.Passes(() => window.Look().ShouldShow(what, x, y, color));
        window.Click(x, y);
    }

    string? ReadData(string file) => File.Exists(Data[file]) ? File.ReadAllText(Data[file]) : null;

    string[] Screenshots() => Directory.GetFiles(Data.Path, "*.png", SearchOption.AllDirectories);

    void ShouldHaveLoggedNoError() => Assert.DoesNotContain(" Error: ", ReadData("Tessella.log") ?? "");
}
