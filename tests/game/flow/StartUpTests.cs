/*
 * Starts the whole game as a player would and checks that it reaches a playable level, or tells
 * the player why it cannot. Tests first prepare the data folder or break a piece of content, then
 * call StartAndReachLevel, which runs the host until a level is built and the loading screen has
 * gone. Where the needed content is broken no level can be awaited, so those tests wait on
 * PlayerIsTold instead. Errors that a test provokes are claimed through Logged.
 */
using Tessella.Recipes;

namespace Tessella.Tests;

public class StartUpTests
{
    const string Noise = "\u00ff\u00d8\0\u0001{\"\u0080\u00fe\n\u00c3(";

    /// <summary>Each file of the data folder, with damage of every general kind and values out of its own range.</summary>
    public static TheoryData<string, string> DamagedFiles()
    {
        (string File, string[] OutOfRange)[] files =
        [
            ("FileData/Player.json", ["""{ "_level": -1 }""", """{ "_level": 2147483647 }""", """{ "_level": "3" }"""]),
            ("FileData/Settings.json", ["""{ "_modeTouch": 3 }""", """{ "_borderLocationType": -1 }""", """{ "_version": null }"""]),
            ("preferences.json", ["""{ "BackgroundMusicIndex": 1 }""", """{ "BackgroundMusicIndex": "99" }"""]),
            ("publisher.json", ["""{ "IndexCollection": 2 }""", """{ "IndexCollection": -1 }"""]),
        ];

        // Every file gets its own values and the same five general kinds of damage, so Player.json
        // makes 3 + 5 = 8 rows. Noise goes in by name, and the test that reads the table swaps in
        // its characters.
        var table = new TheoryData<string, string>();
        foreach (var (file, outOfRange) in files)
        {
            foreach (var text in outOfRange.Concat(["", """{ "_level": 1""", "null", "[1]", nameof(Noise)]))
                table.Add(file, text);
        }

        return table;
    }

    [Fact]
    public void The_bar_runs_through_three_stages_and_gives_way_to_the_first_level() => Fresh.Host(host =>
    {
        List<double> progress = [];
        // Subscribed before the start, so that the first value of 0 is caught too.
        Preloader.ChangeProgress += value => progress.Add(Math.Round(value, 4));

        StartAndReachLevel(host);

        // The stages end at 0.33, 0.66 and 1. Distinct drops repeated values but keeps the order
        // in which they first came, so a bar that jumped about would fail.
        Assert.Equal([0, 0.165, 0.33, 0.4125, 0.495, 0.66, 1], progress.Distinct());
        // Goes through the preloader, the main scene and all the panels, and keeps those still
        // loaded. The preloader and the loading screen must therefore be gone.
        Assert.Equal(
            [GameScenes.Main, GameScenes.MainUI],
            GameScenes.Panels.Prepend(GameScenes.Main).Prepend(GameScenes.PreLoader).Where(scene => Scenes.Find(scene) is not null));
        Assert.Single(Scenes.FindAll<InputModule>());
        Assert.Contains(host.Audio.Played, voice => voice is { Name: "music-1", WasStopped: false });
        Assert.Contains("application_loaded", File.ReadAllText(Path.Combine(host.DataFolder, "analytics.jsonl")));
    });

    [Fact]
    public void An_update_is_noted_and_a_pause_writes_both_records() => Fresh.Host(host =>
    {
        var settings = host.WriteData("FileData/Settings.json", """{ "_version": "1.0.1" }""");
        var player = host.WriteData("FileData/Player.json", """{ "_rateUs": true }""");
        StartAndReachLevel(host);
        Assert.Equal(("1.0.1", "1.1.0"), (Settings.PreviousVersion, Settings.Version));
        Assert.Single(Logged.Infos, line => line.Contains("rate-app popup"));

        // With the folder removed, the files can exist afterwards only if the pause wrote both of
        // them and made the folder again.
        Directory.Delete(Path.GetDirectoryName(player)!, recursive: true);
        App.SetPaused(true);

        Assert.True(File.Exists(settings) && File.Exists(player));
    });

    [Fact]
    public void In_a_development_build_F1_writes_one_screenshot() => Fresh.Host(host =>
    {
        host.IsDevelopmentBuild = true;
        StartAndReachLevel(host);

        host.Strike(Key.F1);
        host.StepSeconds(1);

        Assert.Single(Directory.GetFiles(host.DataFolder, "*.png", SearchOption.AllDirectories));
    });

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_data_file_is_reported_and_the_game_is_playable(string file, string text) => Fresh.Host(host =>
    {
        var path = host.WriteData(file, text == nameof(Noise) ? Noise : text);
        // Bytes are compared rather than text, as decoding could hide a change in the noise.
        var damaged = File.ReadAllBytes(path);

        StartAndReachLevel(host);

        Assert.Equal(0, Player.Level);
        // A file that cannot be read is reported by its name, while a bad value may be reported by
        // its range or its key.
        Assert.Contains(Logged.Warnings, line => line.Contains(file) || line.Contains("out of range") || line.Contains("IndexCollection"));
        if (file.StartsWith("FileData"))
            Assert.Equal(damaged, File.ReadAllBytes(path + ".bad"));
    });

    /// <summary>
    /// A plain file takes the data folder's path, so nothing can be created beneath it. The skipped
    /// level must still count in memory.
    /// </summary>
    [Fact]
    public void With_a_data_folder_that_cannot_be_written_progress_holds_for_the_run()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["data"], "A file stands where the folder should be.");
        Fresh.Host(host =>
        {
            StartAndReachLevel(host);

            UIEvents.InvokeSkipButtonPressed();
            ReachLevel(host);
            App.Quit();

            Assert.Equal(1, Player.Level);
            Logged.ExpectError("Player.json could not be saved");
            Logged.ExpectError("could not be");
        }, folder["data"]);
    }

    [Theory]
    [InlineData("levels/ladybird.json", "null")]
    [InlineData("pictures/ladybird.svg", "<svg")]
    [InlineData("themes/night.json", "")]
    [InlineData("sounds/click.ogg", "OggS")]
    [InlineData("sounds/music-1.json", null)]
    public void Broken_content_that_the_game_can_do_without_is_named_and_play_begins(string file, string? text) => Fresh.Host(host =>
    {
        host.BreakContent(file, text);

        StartAndReachLevel(host);

        Logged.ExpectError($"content/{file}");
    });

    /// <summary>
    /// Waits for the message and not for a level, which never comes here. For the row that breaks
    /// all levels, the star is trimmed and the error need name only the folder.
    /// </summary>
    [Theory]
    [InlineData("collections/levels-0.json", "{")]
    [InlineData("collections/backgrounds.json", """{ "_defaultConfig": "themes/meadow.json", "_configs": [] }""")]
    [InlineData("collections/effects.json", null)]
    [InlineData("themes/meadow.json", "[]")]
    [InlineData("sprites/confetti.svg", null)]
    [InlineData("sprites/gear.svg", "")]
    [InlineData("levels/*", null)]
    public void Broken_content_that_the_game_needs_is_named_and_the_player_is_told(string file, string? text) => Fresh.Host(host =>
    {
        host.BreakContent(file, text);

        App.Start(host, TessellaApp.Definition);
        host.StepUntil(PlayerIsTold);

        Logged.ExpectError($"content/{file.TrimEnd('*')}");
    });

    [Fact]
    public void A_failure_in_the_middle_of_play_brings_the_loading_panel_back_to_tell_of_it() => Fresh.Host(host =>
    {
        StartAndReachLevel(host);
        // Broken only after the first level is up, so the failure comes when the skip asks for the
        // next one.
        host.BreakContent("levels/*", null);

        UIEvents.InvokeSkipButtonPressed();
        host.StepUntil(PlayerIsTold);

        Logged.ExpectError("content/levels/");
    });

    /// <summary>
    /// True only when exactly one loading panel exists and its failure text is not empty.
    /// </summary>
    static bool PlayerIsTold() => Scenes.FindAll<LoadingScreenPanel>() is [{ _failureText.Text.Length: > 0 }];

    static void StartAndReachLevel(HeadlessHost host)
    {
        App.Start(host, TessellaApp.Definition);
        ReachLevel(host);
        host.StepUntil(() => Scenes.Find(GameScenes.LoadingScreen) is null);
    }

    static void ReachLevel(HeadlessHost host)
    {
        // Each call has its own flag, so a second call waits for a newly built level and is not
        // satisfied by the earlier one.
        var isBuilt = false;
        UIEvents.LevelInitialised += () => isBuilt = true;
        host.StepUntil(() => isBuilt);
    }
}
