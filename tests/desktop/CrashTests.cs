using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Tessella.Tests;

/// <summary>
/// The real game killed outright while it saves: as it starts, which writes the settings, and as it goes on from one
/// level to the next. TESSELLA_KILLS sets how many times; the suite takes a few.
/// </summary>
public sealed class CrashTests() : DesktopTest("Tessella")
{
    const int FirstLevel = 4;

    static int Kills => int.TryParse(Environment.GetEnvironmentVariable("TESSELLA_KILLS"), out var kills) ? kills : 4;

    [Fact]
    public void Killed_at_any_moment_the_game_starts_again_on_its_last_level_or_the_one_before()
    {
        var random = new Random(Kills);
        Directory.CreateDirectory(Data["FileData"]);
        File.WriteAllText(Data["FileData/Player.json"], $$"""{ "_level": {{FirstLevel}}, "_tutorial": true, "_rateUs": true }""");
        int? saved = null;

        for (var kill = 0; kill < Kills; kill++)
        {
            var before = Events().Count;
            var game = Start();
            var moment = TimeSpan.FromSeconds(random.NextDouble() * 3);
            if (kill % 2 == 0)
                Thread.Sleep(moment);
            else
                SkipUntilSaved(new AppWindow(Display), before, moment);
            Signals.Send("KILL", game.Id);
            game.WaitForExit();
            ShouldBeWhole("FileData/Settings.json", "preferences.json");

            var events = Events()[before..];
            var started = events.Where(entry => entry.Name == "level_started").Select(entry => entry.Level).ToList();
            if (started is [var first, ..] && saved is { } record)
                Assert.Equal(record, first);

            // The level in play when the process died. Progress is saved before the next level is reported, so once the
            // level is reported complete, the next one may be on the record already.
            var last = started is [.., var latest] ? latest : saved ?? FirstLevel + 1;
            var ahead = events is [.., { Name: "level_completed" } completed] && completed.Level == last ? 1 : 0;
            saved = LevelOnRecord() + 1;
            Assert.InRange(saved.Value, last - 1, last + ahead);
        }

        Assert.DoesNotContain(" Error: ", File.ReadAllText(Data["Tessella.log"]));
    }

    /// <summary>
    /// Taps the skip button over and over until a level is complete, and on for a while: the next level is saved about
    /// two seconds after that.
    /// </summary>
    void SkipUntilSaved(AppWindow window, int before, TimeSpan moment)
    {
        var (clock, waited) = (new Stopwatch(), Stopwatch.StartNew());
        for (; clock.Elapsed < moment; Thread.Sleep(200))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(1), "No level was completed by a minute of skipping.");
            window.Click(SkipButton.X, SkipButton.Y);
            if (!clock.IsRunning && Events()[before..].Any(entry => entry.Name == "level_completed"))
                clock.Start();
        }
    }

    void ShouldBeWhole(params string[] files)
    {
        foreach (var file in files.Where(file => File.Exists(Data[file])))
            Assert.NotNull(JsonNode.Parse(File.ReadAllText(Data[file])));
    }
}
