namespace Tessella.Tests;

public class DamagedDataTests
{
    const string Analytics = "analytics.jsonl";
    const string Noise = "\u00ff\u00d8\0\u0001{\"\u0080\u00fe\n\u00c3(";
    const string Pipe = "a pipe";
    const string EndlessLink = "a link to endless zeros";
    const string TooLarge = "a sound file padded beyond the size of any record";

    /// <summary>Each file of the data folder, with damage of every general kind and values out of its own range.</summary>
    public static TheoryData<string, string> DamagedFiles()
    {
        (string File, string[] OutOfRange)[] files =
        [
            ("FileData/Player.json", ["""{ "_level": -1 }""", """{ "_level": 2147483647 }""", """{ "_level": "3" }"""]),
            ("FileData/Settings.json", ["""{ "_modeTouch": 3 }""", """{ "_borderLocationType": -1 }""", """{ "_version": null }""", """{ "_music": 1 }"""]),
            ("preferences.json", ["""{ "BackgroundMusicIndex": 1 }""", """{ "BackgroundMusicIndex": "99" }""", """{ "Level": 5 }"""]),
            ("publisher.json", ["""{ "IndexCollection": 2 }""", """{ "IndexCollection": -1 }""", """{ "BigNumbers": "big" }"""]),
            (Analytics, ["""{"event":"level_started","value":"""]),
        ];

        var table = new TheoryData<string, string>();
        foreach (var (file, outOfRange) in files)
        {
            // Events are only ever added to their file, so an empty one is sound.
            foreach (var text in outOfRange.Concat(["", """{ "_level": 1""", "null", "[1]", nameof(Noise)]))
            {
                if (file != Analytics || text != "")
                    table.Add(file, text);
            }
        }

        return table;
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_data_file_is_reported_and_the_game_is_playable(string file, string text) => Fresh.Host(host =>
    {
        var path = host.WriteData(file, text == nameof(Noise) ? Noise : text);
        var damaged = File.ReadAllBytes(path);

        RunningGame.Start(host);

        Assert.Equal(0, Player.Level);
        Assert.Contains(
            Logged.Warnings, line => line.Contains(file) || line.Contains("out of range") || line.Contains("IndexCollection"));
        if (file.StartsWith("FileData"))
            Assert.Equal(damaged, File.ReadAllBytes(path + ".bad"));
        if (file == Analytics)
            Assert.Equal("""{"event":"level_started","value":1}""", File.ReadLines(path).Last());
    });

    /// <summary>A folder in the place of a file can be neither read nor replaced.</summary>
    [Theory]
    [InlineData("FileData/Player.json")]
    [InlineData("FileData/Settings.json")]
    [InlineData("preferences.json")]
    [InlineData("publisher.json")]
    [InlineData(Analytics)]
    public void A_file_that_cannot_be_replaced_is_reported_and_the_game_is_playable(string file) => Fresh.Host(host =>
    {
        Directory.CreateDirectory(Path.Combine(host.DataFolder, file));

        var game = RunningGame.Start(host);
        UIEvents.InvokeSkipButtonPressed();
        game.WaitForLevelAfter(0);

        Assert.Equal(1, Player.Level);
        Assert.Contains(Logged.Warnings.Concat(Logged.Errors), line => line.Contains(Path.GetFileName(file)));
        Logged.Errors.RemoveAll(error => error.Contains("could not be"));
    });

    /// <summary>Each file of the data folder with what may stand in its place: a pipe, a link to a device, a huge file.</summary>
    public static TheoryData<string, string> StandIns()
    {
        var table = new TheoryData<string, string>();
        string[] files = ["FileData/Player.json", "FileData/Settings.json", "preferences.json", "publisher.json", Analytics];
        foreach (var file in files)
        {
            table.Add(file, Pipe);
            table.Add(file, EndlessLink);

            // An event log that has grown too large only loses its older half.
            if (file != Analytics)
                table.Add(file, TooLarge);
        }

        return table;
    }

    [Theory]
    [MemberData(nameof(StandIns))]
    public void Anything_but_a_regular_file_of_a_fit_size_counts_as_unreadable(string file, string standIn) => Fresh.Host(host =>
    {
        var path = Place(Path.Combine(host.DataFolder, file), standIn);
        var original = Describe(path);

        var game = RunningGame.Start(host);
        UIEvents.InvokeSkipButtonPressed();
        game.WaitForLevelAfter(0);

        Assert.Equal(1, Player.Level);
        Assert.Contains(Logged.Warnings.Concat(Logged.Errors), line => line.Contains(Path.GetFileName(file)));
        if (file == Analytics)
        {
            Logged.ExpectError("analytics.jsonl could not be written");
        }
        else if (file != "publisher.json")
        {
            Assert.Equal(original, Describe(path + ".bad"));
            Assert.StartsWith("{", DataFile.ReadAllText(path));
        }
    });

    /// <summary>The parser quotes a key in its message, and a key may hold anything: the log shows it and obeys none of it.</summary>
    [Theory]
    [InlineData("FileData/Player.json", """{ "x\n2026-01-01T00:00:00 Info: forged\u001b[31m": }""")]
    [InlineData("FileData/Settings.json", """{ "x\n2026-01-01T00:00:00 Info: forged\u001b[31m": }""")]
    [InlineData("preferences.json", """{ "x\n2026-01-01T00:00:00 Info: forged\u001b[31m": null }""")]
    public void A_key_that_holds_control_characters_is_logged_escaped(string file, string text) => Fresh.Host(host =>
    {
        host.WriteData(file, text);

        RunningGame.Start(host);

        var warning = Assert.Single(Logged.Warnings, line => line.Contains($"{Path.GetFileName(file)} is unreadable"));
        Assert.DoesNotContain(warning, char.IsControl);
        Assert.Contains(@"x\n2026-01-01T00:00:00 Info: forged\u001b[31m", warning);
    });

    /// <summary>The version seen last is quoted when it has changed, and it comes from a file that may hold anything.</summary>
    [Fact]
    public void A_version_that_holds_control_characters_is_logged_escaped() => Fresh.Host(host =>
    {
        host.WriteData("FileData/Settings.json", """{ "_version": "1.0\n2026-01-01T00:00:00 Info: forged\u001b[31m" }""");

        RunningGame.Start(host);

        var warning = Assert.Single(Logged.Warnings, line => line.Contains("Version has been changed"));
        Assert.DoesNotContain(warning, char.IsControl);
        Assert.Contains(@"1.0\n2026-01-01T00:00:00 Info: forged\u001b[31m", warning);
    });

    /// <summary>A file set aside by an earlier run may be the only copy of older progress, and so may a folder.</summary>
    [Theory]
    [InlineData("FileData/Player.json", "a file")]
    [InlineData("FileData/Player.json", "a folder")]
    [InlineData("FileData/Settings.json", "a file")]
    [InlineData("preferences.json", "a file")]
    [InlineData("preferences.json", "a folder")]
    public void Whatever_was_set_aside_before_is_kept_when_another_file_is_set_aside(string file, string before) =>
        Fresh.Host(host =>
        {
            var path = host.WriteData(file, "{ \"damaged\": 2");
            var earlier = host.WriteData(before == "a file" ? file + ".bad" : file + ".bad/kept.txt", "{ \"damaged\": 1");

            RunningGame.Start(host);

            Assert.Equal("{ \"damaged\": 1", File.ReadAllText(earlier));
            Assert.Equal("{ \"damaged\": 2", File.ReadAllText(path + ".2.bad"));
            Assert.Contains(Logged.Warnings, line => line.Contains($"set aside as {Path.GetFileName(file)}.2.bad"));
        });

    /// <summary>Renaming is all that keeps an unreadable file from the next save; where that fails, nothing is saved.</summary>
    [Theory]
    [InlineData("FileData/Player.json")]
    [InlineData("FileData/Settings.json")]
    [InlineData("preferences.json")]
    public void An_unreadable_file_that_cannot_be_set_aside_is_never_written_over(string file) => Fresh.Host(host =>
    {
        var path = host.WriteData(file, Noise);
        OddFile.SetImmutable(path, true);
        try
        {
            var game = RunningGame.Start(host);
            UIEvents.InvokeSkipButtonPressed();
            game.WaitForLevelAfter(0);
            Settings.SetMusic(false);
            App.Quit();
        }
        finally
        {
            OddFile.SetImmutable(path, false);
        }

        Assert.Equal(1, Player.Level);
        Assert.Equal(Noise, File.ReadAllText(path, System.Text.Encoding.Latin1));
        Assert.Single(Logged.Errors, error => error.Contains($"{Path.GetFileName(file)} is unreadable and cannot be set aside"));
        Logged.ExpectError("will not be saved in this run");
    });

    /// <summary>A run killed while it saved leaves a temporary file beside the record, which the next run clears away.</summary>
    [Fact]
    public void What_saves_cut_off_by_a_kill_left_behind_is_gone_after_the_next_start() => Fresh.Host(host =>
    {
        string[] files = ["FileData/Player.json", "FileData/Settings.json", "preferences.json", Analytics];
        var leftovers = files.Select(file => host.WriteData(file + ".0123abcd.tmp", """{ "_level": 3""")).ToArray();
        var unlike = host.WriteData("FileData/Player.json.tmp", "kept");

        var game = RunningGame.Start(host);
        UIEvents.InvokeSkipButtonPressed();
        game.WaitForLevelAfter(0);

        Assert.All(leftovers, leftover => Assert.False(File.Exists(leftover), leftover));
        Assert.Equal("kept", File.ReadAllText(unlike));
    });

    [Fact]
    public void With_a_data_folder_that_cannot_be_written_progress_holds_for_the_run()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["data"], "A file stands where the folder should be.");
        Fresh.Host(host =>
        {
            var game = RunningGame.Start(host);

            UIEvents.InvokeSkipButtonPressed();
            game.WaitForLevelAfter(0);
            App.Quit();

            Assert.Equal(1, Player.Level);
            Logged.ExpectError("Player.json could not be saved");
            Logged.ExpectError("could not be");
        }, folder["data"]);
    }

    static string Place(string path, string standIn)
    {
        if (standIn == Pipe)
            OddFile.Pipe(path);
        else if (standIn == EndlessLink)
            OddFile.EndlessLink(path);
        else
            WriteSoundButTooLarge(path);
        return path;
    }

    /// <summary>What would be read without a limit, and would change the game, is rather set aside.</summary>
    static void WriteSoundButTooLarge(string path)
    {
        var sound = Path.GetFileName(path) switch
        {
            "Player.json" => """{ "_level": 3 }""",
            "Settings.json" => """{ "_music": false }""",
            "preferences.json" => """{ "Level": "3" }""",
            _ => """{ "BigNumbers": 0 }""",
        };
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, sound + new string(' ', DataFile.SmallLimit));
    }

    /// <summary>Tells the stand-ins apart without opening them.</summary>
    static (string?, long) Describe(string path) => new FileInfo(path) is var file && file.LinkTarget is { } target
        ? (target, 0)
        : (null, file.Exists ? file.Length : -1);
}
