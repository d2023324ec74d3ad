/*
 * Checks how the Player and Settings records are written, read back and recovered when something
 * is wrong with their files. Most tests run on a headless host: Start launches a bare app that
 * loads both records, the test changes progress through Player, and Text reads the JSON that
 * reached the disk. Spoil puts a damaged or misplaced entry where a file or folder belongs and
 * returns a Snapshot of it, which must later match the entry renamed with ".bad". Tests of saving
 * over time shut the folder and step the host's clock, since repeated tries need no new change.
 */
using System.Text.Json.Nodes;

namespace Tessella.Tests;

public class RecordTests
{
    /// <summary>
    /// The raw text is checked only for its indentation and first key, with line endings evened out
    /// across platforms. The rest is compared in compact form, which pins the order of the members
    /// as well as their values.
    /// </summary>
    [Fact]
    public void A_first_run_writes_both_records_with_their_defaults() => Fresh.App(_ =>
    {
        Player.Init();
        Settings.Init();

        Assert.StartsWith("{\n  \"_level\"", Text("Player").ReplaceLineEndings("\n"));
        Assert.Equal("""{"_level":0,"_tutorial":false,"_rateUs":false}""", JsonNode.Parse(Text("Player"))!.ToJsonString());
        // TrimStart binds to the second literal alone. It removes the space that keeps that
        // literal's first quote apart from its opening delimiter.
        Assert.Equal(
            """{"_version":"1.1.0","_previousVersion":"","_sound":true,"_music":true,"_vibration":false,"_backsEnabled":true,"""
            + """ "_borderLocationType":1,"_areaType":1,"_modeTouch":0,"_blockType":1,"_muteAudio":false}""".TrimStart(),
            JsonNode.Parse(Text("Settings"))!.ToJsonString());
    });

    /// <summary>
    /// Two hosts run one after the other over the same folder, so the second can know the changes
    /// only from what the first wrote.
    /// </summary>
    [Fact]
    public void Changes_are_there_in_the_next_run()
    {
        using var folder = new TemporaryFolder();
        Fresh.Host(host =>
        {
            Start(host);
            Player.IncrementLevel();
            Player.CompleteTutorial();
            Player.CompleteRateUs();
            // The number picks the setting: 1 turns music off and 2 turns vibration on, as the
            // second run confirms. No setting answers to 5, so that call must only log an error
            // and leave sound at its default of true.
            CoreUiEvents.ChangeSettingsState(1, false);
            CoreUiEvents.ChangeSettingsState(2, true);
            CoreUiEvents.ChangeSettingsState(5, false);
            Logged.ExpectError("Settings exception : parameter : 5");
        }, folder.Path);

        Fresh.Host(host =>
        {
            Start(host);
            Assert.Equal((1, true, true), (Player.Level, Player.TutorialCompleted, Player.RateUs));
            Assert.Equal((true, false, true), (Settings.Sound, Settings.Music, Settings.Vibration));
        }, folder.Path);
    }

    /// <summary>
    /// Each row gives the kind of damage, the level text in preferences.json and the level
    /// expected. "7" is taken as it is, while "-3" is below the range and "seven" is no number, so
    /// both end at 0.
    /// </summary>
    [Theory]
    [InlineData(Damaged, "7", 7)]
    [InlineData(Damaged, "-3", 0)]
    [InlineData(Damaged, "seven", 0)]
    [InlineData(FolderAtRecord, "7", 7)]
    [InlineData(FileAtFolder, "7", 7)]
    [InlineData(LinkLoopAtFolder, "7", 7)]
    [InlineData(LinkToFolderAtFolder, "7", 7)]
    public void An_unreadable_progress_comes_back_from_the_preferences_and_is_kept(string spoilt, string stored, int level) =>
        Fresh.Host(host =>
        {
            var (path, before) = Spoil(host, spoilt);
            // The preferences keep each value as a string, even numbers and flags. They hold
            // nothing about the rating here, which is why RateUs is expected to be false below.
            host.WriteData("preferences.json", $$"""{ "Level": "{{stored}}", "Tutorial": "true" }""");

            Start(host);

            Assert.Equal((level, true, false), (Player.Level, Player.TutorialCompleted, Player.RateUs));
            // When FileData itself is spoilt, path is the folder, so the entry is looked for at
            // FileData.bad rather than at Player.json.bad.
            Assert.Equal(before, Snapshot(path + ".bad"));
            Assert.Equal(Elsewhere, Snapshot(Path.Combine(host.DataFolder, "elsewhere")));

            // What stood there is gone from its place, so the recovered progress takes it at once.
            Assert.Equal(level, JsonNode.Parse(Text("Player"))!["_level"]!.GetValue<int>());
        });

    /// <summary>Before the start or while the game runs, whatever is put in the way of a save is set aside as it would be at the start.</summary>
    [Theory]
    [InlineData(FolderAtPreferences, false)]
    [InlineData(FolderAtPreferences, true)]
    [InlineData(FolderAtRecord, true)]
    [InlineData(FileAtFolder, true)]
    [InlineData(LinkLoopAtFolder, true)]
    [InlineData(LinkToFolderAtFolder, false)]
    [InlineData(LinkToFolderAtFolder, true)]
    public void What_stands_in_the_way_of_a_save_is_set_aside_and_the_save_made_again(string spoilt, bool whileRunning) =>
        Fresh.Host(host =>
        {
            // The entry is spoilt either before the start, to be met on loading or on the first
            // save, or after it, when the game has already made its files. Spoil must run just
            // once, as it returns the snapshot to compare with.
            var (path, before) = whileRunning ? default : Spoil(host, spoilt);
            Start(host);
            if (whileRunning)
                (path, before) = Spoil(host, spoilt);

            // One step from level 0 must reach both Player.json and preferences.json, so an
            // obstacle at either place is met by this single call.
            Player.IncrementLevel();

            Assert.Equal(1, JsonNode.Parse(Text("Player"))!["_level"]!.GetValue<int>());
            Assert.Equal("1", JsonNode.Parse(File.ReadAllText(Path.Combine(host.DataFolder, "preferences.json")))!["Level"]!.GetValue<string>());
            Assert.Equal(before, Snapshot(path! + ".bad"));
            Assert.Equal(Elsewhere, Snapshot(Path.Combine(host.DataFolder, "elsewhere")));
            Assert.Contains(Logged.Warnings, line => line.Contains($"set aside as {Path.GetFileName(path)}.bad"));
        });

    /// <summary>A folder that stays shut fails every save; the log says so once, and again only after a save has succeeded.</summary>
    [Fact]
    public void A_save_that_keeps_failing_is_logged_once_until_one_succeeds() => Fresh.Host(host =>
    {
        Start(host);
        // FileDataPath ends in a separator, because Text appends the key straight to it. The
        // separator is cut off here to name the folder itself.
        var folder = Path.TrimEndingDirectorySeparator(DataStore.FileDataPath);
        // Every pass raises the level by two. The first fails at 1 and 2 and logs one error, the
        // second saves 3 and 4, and the third fails at 5 and 6 and logs one more. That makes two
        // errors, and the file stays at 4.
        foreach (var isShut in new[] { true, false, true })
        {
            OddFile.SetImmutable(folder, isShut);
            try
            {
                Player.IncrementLevel();
                Player.IncrementLevel();
            }
            finally
            {
                // Opens the folder even if an increment throws, so that it does not stay shut
                // after the test.
                OddFile.SetImmutable(folder, false);
            }
        }

        Assert.Equal(2, Logged.Errors.RemoveAll(error => error.Contains("Player.json could not be saved")));
        Assert.Single(Logged.Infos, line => line.Contains("Player.json is saved again"));
        Assert.Equal(4, JsonNode.Parse(Text("Player"))!["_level"]!.GetValue<int>());
    });

    /// <summary>
    /// Levels solved while nothing could be saved, as on a full disk, reach the file within seconds of room coming back,
    /// with no further change to carry them; and once one save gets through, the tries stop.
    /// </summary>
    [Fact]
    public void A_failed_save_is_tried_again_until_it_succeeds() => Fresh.Host(host =>
    {
        Start(host);
        var folder = Path.TrimEndingDirectorySeparator(DataStore.FileDataPath);
        OddFile.SetImmutable(folder, true);
        try
        {
            Player.IncrementLevel();
            Player.IncrementLevel();
            // Leaves time for tries that fail while the folder is still shut. They must add no
            // further errors, as the count of one below shows.
            host.StepSeconds(5);
        }
        finally
        {
            OddFile.SetImmutable(folder, false);
        }

        // The file still holds the level 0 written at the start, so the 2 found after the next
        // steps can come only from a repeated try.
        Assert.Equal(0, JsonNode.Parse(Text("Player"))!["_level"]!.GetValue<int>());
        host.StepSeconds(3);

        Assert.Equal(2, JsonNode.Parse(Text("Player"))!["_level"]!.GetValue<int>());
        Assert.Equal(1, Logged.Errors.RemoveAll(error => error.Contains("Player.json could not be saved")));
        Assert.Single(Logged.Infos, line => line.Contains("Player.json is saved again"));
        // With the file deleted, a try still going on would write it again within these five
        // seconds. Its absence shows that the tries have stopped.
        File.Delete(DataStore.PathOf("Player"));
        host.StepSeconds(5);
        Assert.False(File.Exists(DataStore.PathOf("Player")));
    });

    [Fact]
    public void A_member_that_a_file_lacks_keeps_its_default() => Fresh.Host(host =>
    {
        host.WriteData("FileData/Settings.json", """{ "_music": false }""");

        Start(host);

        Assert.Equal((true, false, BlockType.Smooth), (Settings.Sound, Settings.Music, Settings.BlockType));
    });

    /// <summary>
    /// The level is held between 0 and LastLevel. An increment at LastLevel goes one back instead
    /// of standing still, so the player gets a different level even at the top.
    /// </summary>
    [Fact]
    public void The_level_stays_in_range_and_still_changes_at_its_top() => Fresh.App(_ =>
    {
        Player.DecrementLevel();
        Assert.Equal(0, Player.Level);

        Player.SetLevel(int.MaxValue);
        Assert.Equal(Player.LastLevel, Player.Level);
        Player.IncrementLevel();
        Assert.Equal(Player.LastLevel - 1, Player.Level);
    });

    /// <summary>
    /// These name the kinds of damage for the theory rows. They must be constants, since attribute
    /// arguments allow nothing else.
    /// </summary>
    const string Damaged = "damaged";
    const string FolderAtRecord = "a folder at Player.json";
    const string FolderAtPreferences = "a folder at preferences.json";
    const string FileAtFolder = "a file at FileData";
    const string LinkLoopAtFolder = "a link from FileData to itself";
    const string LinkToFolderAtFolder = "a link from FileData to a folder elsewhere";

    /// <summary>What a folder elsewhere holds, which a link to it must neither lead the records to nor let them change.</summary>
    const string Elsewhere = "Player.json";

    /// <summary>Puts the spoilt entry in place of whatever stood there, and tells where and what it is.</summary>
    static (string Path, string What) Spoil(HeadlessHost host, string spoilt)
    {
        // Level 41 appears in no expected result, so a game that followed the link and read this
        // record would be caught by its level.
        host.WriteData("elsewhere/Player.json", """{ "_level": 41 }""");
        var folder = Path.Combine(host.DataFolder, "FileData");
        var path = spoilt switch
        {
            Damaged or FolderAtRecord => Path.Combine(folder, "Player.json"),
            FolderAtPreferences => Path.Combine(host.DataFolder, "preferences.json"),
            _ => folder,
        };
        // Clears the place first, because neither a folder nor a link can be created where an
        // entry already stands. When the path is FileData, the records inside go with it.
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        else if (File.Exists(path))
            File.Delete(path);

        // Before the start FileData may not exist yet, and a file cannot be written into a missing
        // folder.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The text breaks off inside a value, so it is not valid JSON although the level before
        // the break looks readable. The rows that expect 0 show that this 7 is not picked out of
        // it.
        if (spoilt == Damaged)
            File.WriteAllText(path, """{ "_level": 7, "_rateUs": tr""");
        else if (spoilt is FolderAtRecord or FolderAtPreferences)
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "kept.txt"), "kept");
        else if (spoilt == FileAtFolder)
            File.WriteAllText(path, "kept");
        else
            File.CreateSymbolicLink(path, spoilt == LinkToFolderAtFolder ? Path.Combine(host.DataFolder, "elsewhere") : path);
        // Taken before the game can touch the entry, so it describes what must later be found
        // under the ".bad" name.
        return (path, Snapshot(path));
    }

    /// <summary>A link's target, a file's content or a folder's files, without following a link.</summary>
    static string Snapshot(string path) => new FileInfo(path) switch
    {
        { LinkTarget: { } target } => $"a link to {target}",
        { Exists: true } file => File.ReadAllText(file.FullName),
        _ => string.Join(", ", Directory.GetFiles(path).Select(Path.GetFileName)),
    };

    static string Text(string key) => File.ReadAllText($"{DataStore.FileDataPath}{key}.json");

    /// <summary>
    /// Loads the two records after the first scene and starts nothing else of the game, which keeps
    /// these tests free of levels and panels.
    /// </summary>
    static void Start(HeadlessHost host) => App.Start(host, TestApp.Empty with { AfterFirstScene = [Player.Init, Settings.Init] });
}
