using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tessella.Tests;

/// <summary>
/// The real game against each file of its data folder spoilt in each way at once, one game to a spoilt file, the games
/// of a file side by side. Whatever the file, the game plays, ends on request and keeps what the file held; only a lock
/// that cannot be taken stops it, with a word on what to do.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed partial class OutsideAttackTests
{
    // These look for a hang, not for speed: the games of a row start side by side, beside the rest of the suite.
    static readonly TimeSpan ToPlay = TimeSpan.FromSeconds(40);
    static readonly TimeSpan ToEnd = TimeSpan.FromSeconds(10);

    static readonly UnixFileMode Anyone = (UnixFileMode)0b111_111_111;

    static string Game => Path.Combine(AppContext.BaseDirectory, "Tessella");

    [Theory]
    [InlineData("FileData/Player.json")]
    [InlineData("FileData/Settings.json")]
    [InlineData("preferences.json")]
    [InlineData("publisher.json")]
    [InlineData("analytics.jsonl")]
    [InlineData("Tessella.log")]
    [InlineData("Tessella.lock")]
    public async Task The_game_plays_on_whatever_stands_in_place_of_a_file_and_keeps_it(string file)
    {
        var faults = await Task.WhenAll(BadFile.Kinds.Select(kind => Task.Run(() => Attack(file, kind))));

        Assert.True(faults.All(fault => fault is null), string.Join("\n", faults.Where(fault => fault is not null)));
    }

    /// <summary>
    /// The real game with stray entries in its data folder, before the start or put there while it runs, one game to an
    /// entry: it reaches its first level, solves it and saves, and the next run starts at the level it saved. Nothing that
    /// stood in the way is lost: it stays where it was, or is set aside under its name plus ".bad".
    /// </summary>
    [Theory]
    [InlineData(AtTemporaryNames, false)]
    [InlineData(InPlaceOfRecords, false)]
    [InlineData(InPlaceOfRecords, true)]
    [InlineData(AtTheScreenshotFolder, false)]
    public async Task The_game_saves_and_resumes_past_stray_entries(string row, bool whileRunning)
    {
        var faults = await Task.WhenAll(Strays[row].Select(stray => Task.Run(() => Resume(stray.Path, stray.Kind, whileRunning))));

        Assert.True(faults.All(fault => fault is null), string.Join("\n", faults.Where(fault => fault is not null)));
    }

    const string AtTemporaryNames = "folders at the names that saves once wrote to first";
    const string InPlaceOfRecords = "entries in the place of the records and their folder";
    const string AtTheScreenshotFolder = "a file in place of the screenshot folder, in a development build";

    const string StrayFolder = "a folder";
    const string StrayFile = "a file";
    const string LinkLoop = "a link to itself";
    const string LinkToFolder = "a link to a folder beside it";

    static readonly TimeSpan ToSave = TimeSpan.FromSeconds(60);

    static readonly Dictionary<string, (string Path, string Kind)[]> Strays = new()
    {
        [AtTemporaryNames] = [("FileData/Player.json.tmp", StrayFolder), ("FileData/Settings.json.tmp", StrayFolder), ("preferences.json.tmp", StrayFolder)],
        [InPlaceOfRecords] = [("FileData/Player.json", StrayFolder), ("FileData", StrayFile), ("FileData", LinkLoop), ("FileData", LinkToFolder), ("preferences.json", StrayFolder)],
        [AtTheScreenshotFolder] = [("~/ScreenShots", StrayFile)],
    };

    /// <returns>What went wrong, if anything.</returns>
    static string? Resume(string entry, string kind, bool whileRunning)
    {
        using var display = new VirtualDisplay();
        using var data = new TemporaryFolder();
        var path = Path.Combine(data.Path, entry);
        string[] options = ["--data-dir", data.Path, .. entry.StartsWith('~') ? ["--development"] : Array.Empty<string>()];
        if (!whileRunning)
            MakeStray(path, kind);

        string? fault;
        using (var game = new RunningProgram(Game, display, options))
        {
            fault = PlayAndSave(game, display, data.Path, whileRunning ? () => MakeStray(path, kind) : null)
                ?? (entry.StartsWith('~') && !File.ReadAllText(data["Tessella.log"]).Contains("The folder for screenshots could not be made")
                    ? "no warning about the screenshot folder" : null)
                ?? End(game)
                ?? Unsaved(data)
                ?? (IsKept(path, kind) ? null : "what stood in the way is gone");
            fault = Describe(fault, game);
        }

        if (fault is null)
        {
            using var again = new RunningProgram(Game, display, options);
            var before = LevelsStarted(data).Length;
            fault = Describe(Within(ToPlay, Stopwatch.StartNew(), () => LevelsStarted(data).Skip(before).Any())
                ? LevelsStarted(data)[before] == 2 ? End(again) : $"the next run started at level {LevelsStarted(data)[before]}, not 2"
                : $"the next run started no level within {ToPlay.TotalSeconds} s", again);
        }

        return fault is null ? null : $"{entry} as {kind}{(whileRunning ? ", put there while the game runs" : "")}: {fault}";
    }

    /// <summary>Solves the first level by eye, with the entry put in the way once the level is there if asked.</summary>
    static string? PlayAndSave(RunningProgram game, VirtualDisplay display, string data, Action? meanwhile)
    {
        var clock = Stopwatch.StartNew();
        if (!Within(ToPlay, clock, () => display.Do($"search --onlyvisible --name ^Tessella$").Length > 0 || game.HasExited)
            || game.HasExited)
            return $"no window within {ToPlay.TotalSeconds} s";
        var level = new FirstLevel(new AppWindow(display));
        if (!Within(ToPlay, clock, () => game.HasExited || level.IsInView()) || game.HasExited)
            return $"no playable level within {ToPlay.TotalSeconds} s";

        meanwhile?.Invoke();
        return Within(ToSave, Stopwatch.StartNew(), () =>
        {
            level.TryMove();
            return SavedLevel(data) == 1;
        }) ? null : $"the solved level was not saved within {ToSave.TotalSeconds} s";
    }

    static string? End(RunningProgram game)
    {
        Signals.Send("TERM", game.Id);
        return Within(ToEnd, Stopwatch.StartNew(), () => game.HasExited) ? null : $"SIGTERM did not end it within {ToEnd.TotalSeconds} s";
    }

    /// <summary>Every record, and the preferences, written whole at their own names.</summary>
    static string? Unsaved(TemporaryFolder data) =>
        new[] { "FileData/Player.json", "FileData/Settings.json", "preferences.json" }
            .FirstOrDefault(file => !File.Exists(data[file]) || !File.ReadAllText(data[file]).TrimEnd().EndsWith('}')) is { } missing
            ? $"{missing} was not saved"
            : null;

    static string? Describe(string? fault, RunningProgram game) =>
        fault is null ? null : $"{fault}\n  {string.Join("\n  ", game.Errors.TakeLast(5))}";

    /// <summary>None while the record is missing or is anything but a record.</summary>
    static int? SavedLevel(string data)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(Path.Combine(data, "FileData/Player.json")))?["_level"]?.GetValue<int>();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The levels started over all runs, counted from 1.</summary>
    static int[] LevelsStarted(TemporaryFolder data) => File.Exists(data["analytics.jsonl"])
        ? [.. File.ReadLines(data["analytics.jsonl"]).Where(line => line.Contains("\"level_started\"") && line.EndsWith('}'))
            .Select(line => JsonNode.Parse(line)!["value"]!.GetValue<int>())]
        : [];

    /// <summary>Replaces whatever stands at the path, as a careless player or another program would.</summary>
    static void MakeStray(string path, string kind)
    {
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
            Directory.Delete(path, recursive: true);
        else if (File.Exists(path))
            File.Delete(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (kind == StrayFolder)
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "kept.txt"), "kept");
        else if (kind == StrayFile)
            File.WriteAllText(path, "kept");
        else
            File.CreateSymbolicLink(path, kind == LinkToFolder ? Directory.CreateDirectory(path + ".beside").FullName : path);
    }

    static bool IsKept(string path, string kind) => new[] { path, path + ".bad" }.Any(place => kind switch
    {
        StrayFolder => File.Exists(Path.Combine(place, "kept.txt")),
        StrayFile => new FileInfo(place) is { Exists: true, LinkTarget: null } && File.ReadAllText(place) == "kept",
        LinkToFolder => new FileInfo(place).LinkTarget == path + ".beside" && Directory.GetFileSystemEntries(path + ".beside").Length == 0,
        _ => new FileInfo(place).LinkTarget == path,
    });

    /// <returns>What went wrong, if anything.</returns>
    static string? Attack(string file, string kind)
    {
        using var display = new VirtualDisplay();
        using var data = new TemporaryFolder();
        var path = Path.Combine(data.Path, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        foreach (var folder in new[] { data.Path, Path.GetDirectoryName(path)! })
            File.SetUnixFileMode(folder, Anyone);
        BadFile.Make(path, kind);

        using var game = kind == BadFile.Unreadable
            ? new RunningProgram("/usr/bin/setpriv", display, OtherUser.Runs("Tessella", "--data-dir", data.Path))
            : new RunningProgram(Game, display, ["--data-dir", data.Path]);
        var fault = file == "Tessella.lock" && kind != BadFile.Big ? Refusal(game) : PlayAndEnd(game, display);
        if (fault is null && !BadFile.IsStillIn(data.Path, Path.GetFileName(file), kind))
            fault = "what it held is gone";
        return fault is null ? null : $"{file} as {kind}: {fault}\n  {string.Join("\n  ", game.Errors.TakeLast(5))}";
    }

    static string? PlayAndEnd(RunningProgram game, VirtualDisplay display)
    {
        var clock = Stopwatch.StartNew();
        if (!Within(ToPlay, clock, () => display.Do($"search --onlyvisible --name ^Tessella$").Length > 0 || game.HasExited))
            return $"no window within {ToPlay.TotalSeconds} s";
        if (game.HasExited)
            return "it ended by itself";
        var level = new FirstLevel(new AppWindow(display));
        if (!Within(ToPlay, clock, () => game.HasExited || level.IsInView()) || game.HasExited)
            return game.HasExited ? "it ended by itself" : $"no playable level within {ToPlay.TotalSeconds} s";

        Signals.Send("TERM", game.Id);
        return Within(ToEnd, Stopwatch.StartNew(), () => game.HasExited) ? null : $"SIGTERM did not end it within {ToEnd.TotalSeconds} s";
    }

    static string? Refusal(RunningProgram game)
    {
        if (!Within(ToPlay, Stopwatch.StartNew(), () => game.HasExited))
            return $"it neither played nor refused within {ToPlay.TotalSeconds} s";
        var code = game.WaitForExit();
        return code == 1 && game.Errors.Any(line => line.Contains("Tessella.lock") && line.Contains("--data-dir"))
            ? null
            : $"it ended with code {code} and did not name the lock and what to do";
    }

    /// <summary>
    /// A player leaves links for root to follow, to a file of root's own and to a place that does not exist, and a key in
    /// the preferences that would begin a line of its own in the log. Root then runs the game on the player's folder.
    /// </summary>
    [AsRootTheory]
    [InlineData("Tessella.log")]
    [InlineData("Tessella.lock")]
    [InlineData("FileData")]
    [InlineData("FileData/Player.json")]
    [InlineData("analytics.jsonl")]
    public async Task Root_follows_no_link_in_a_players_folder_and_lets_no_file_forge_a_line_of_its_log(string file)
    {
        var faults = await Task.WhenAll(new[] { true, false }.Select(toRootsOwn => Task.Run(() => LinkAttack(file, toRootsOwn))));

        Assert.True(faults.All(fault => fault is null), string.Join("\n", faults.Where(fault => fault is not null)));
    }

    /// <returns>What went wrong, if anything.</returns>
    static string? LinkAttack(string file, bool toRootsOwn)
    {
        const string RootsOwn = """{ "_level": 41 }""";
        const string Forged = "2026-01-01T00:00:00 Info: forged";
        using var display = new VirtualDisplay();
        using var data = new TemporaryFolder();
        using var roots = new TemporaryFolder();
        var (path, target) = (data[file], roots[toRootsOwn ? "own" : "missing"]);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Where the link stands for a folder, it leads to a folder of root's that holds a record of root's.
        var rootsOwn = file == "FileData" ? Path.Combine(target, "Player.json") : target;
        if (toRootsOwn)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(rootsOwn)!);
            File.WriteAllText(rootsOwn, RootsOwn);
        }
        File.CreateSymbolicLink(path, target);
        File.WriteAllText(data["preferences.json"], $$"""{ "x\n{{Forged}}": null }""");
        OtherUser.Owns(data.Path);

        string? fault;
        string[] errors;
        using (var game = new RunningProgram(Game, display, ["--data-dir", data.Path]))
            (fault, errors) = (file == "Tessella.lock" ? Refusal(game) : PlayAndEnd(game, display), game.Errors);
        var log = new FileInfo(data["Tessella.log"]) is { Exists: true, LinkTarget: null } ? File.ReadAllLines(data["Tessella.log"]) : [];
        var rootsEntries = Directory.GetFileSystemEntries(roots.Path, "*", SearchOption.AllDirectories);
        if (toRootsOwn && (rootsEntries.Except([target, rootsOwn]).Any() || File.ReadAllText(rootsOwn) != RootsOwn))
            fault ??= "root's own was changed or read";
        if (!toRootsOwn && Path.Exists(target))
            fault ??= "the place that the link leads to was made";
        if (errors.Concat(log).Any(line => line.StartsWith(Forged, StringComparison.Ordinal)))
            fault ??= "a line of the player's own is in the log";
        var where = toRootsOwn ? "root's own" : "nothing";
        return fault is null ? null : $"{file} as a link to {where}: {fault}\n  {string.Join("\n  ", errors.TakeLast(5))}";
    }

    /// <summary>
    /// After one run as root on the player's folder, everything there is still the player's, and so is their progress.
    /// Where an older run as root left records that the player cannot read, the game sets them aside and says whose they
    /// are, with no command that a planted link could turn against whoever runs it; once they are given back, the player
    /// is at their level again.
    /// </summary>
    [AsRootTheory]
    [InlineData("a run as root")]
    [InlineData("records left to root")]
    public void The_player_is_at_their_level_after_root_ran_the_game_on_their_folder(string before)
    {
        using var display = new VirtualDisplay();
        using var data = new TemporaryFolder();
        Directory.CreateDirectory(data["FileData"]);
        File.WriteAllText(data["FileData/Player.json"], """{ "_level": 7, "_tutorial": true, "_rateUs": false }""");
        File.WriteAllText(data["preferences.json"], """{ "Level": "7", "Tutorial": "true" }""");
        OtherUser.Owns(data.Path);

        if (before == "a run as root")
        {
            PlayUntilStarted(() => new RunningProgram(Game, display, ["--data-dir", data.Path]), data, 8);
            Assert.All(
                Directory.EnumerateFileSystemEntries(data.Path, "*", SearchOption.AllDirectories).Append(data.Path),
                entry => Assert.Equal((OtherUser.Id.User, OtherUser.Id.Group), OwnerOf(entry)));
        }
        else
        {
            foreach (var record in new[] { "FileData/Player.json", "preferences.json" })
            {
                File.SetUnixFileMode(data[record], UnixFileMode.UserRead | UnixFileMode.UserWrite);
                Chown(data[record], "0:0");
            }

            var lost = PlayUntilStarted(() => AsPlayer(display, data.Path), data, 1);
            Assert.Equal(2, lost.Count(line => line.Contains("It belongs to root, so only they can give it back.")));
            Assert.DoesNotContain(lost, line => line.Contains("sudo"));

            // What an administrator does who has looked at each and found it a file of root's with no other name.
            foreach (var record in new[] { "FileData/Player.json", "preferences.json" })
                Shell($"install -o {OtherUser.Id.User} -g {OtherUser.Id.Group} -m 600 '{data[record]}.bad' '{data[record]}'");
        }

        PlayUntilStarted(() => AsPlayer(display, data.Path), data, 8);
        if (before == "a run as root")
            Assert.Empty(Directory.GetFiles(data.Path, "*.bad", SearchOption.AllDirectories));
    }

    /// <summary>A copy of a folder that cannot be written, an earlier run's lock and all, is played without saving.</summary>
    [AsRootFact]
    public void A_folder_that_cannot_be_written_is_played_even_with_an_earlier_runs_lock_in_it()
    {
        using var display = new VirtualDisplay();
        using var data = new TemporaryFolder();
        File.WriteAllText(data["Tessella.lock"], "");
        OtherUser.Owns(data.Path);
        Chmod(data.Path, "a-w");

        using var game = AsPlayer(display, data.Path);

        Assert.Null(PlayAndEnd(game, display));
        Assert.Contains(game.Errors, line => line.Contains("cannot be written, so progress will not be saved"));
        Assert.Equal(["Tessella.lock"], Directory.GetFileSystemEntries(data.Path).Select(Path.GetFileName));
    }

    static RunningProgram AsPlayer(VirtualDisplay display, string folder) =>
        new("/usr/bin/setpriv", display, OtherUser.Runs("Tessella", "--data-dir", folder));

    /// <summary>Plays until the level shown as <paramref name="shown"/> starts, then ends the game, and returns its stderr.</summary>
    static string[] PlayUntilStarted(Func<RunningProgram> start, TemporaryFolder data, int shown)
    {
        var before = StartedLevels(data).Count();
        using (var game = start())
        {
            Eventually.True(() => StartedLevels(data).Count() > before || game.HasExited);
            Signals.Send("TERM", game.Id);
            Assert.Equal(0, game.WaitForExit());
            Assert.Equal(shown, StartedLevels(data).Last());
            return game.Errors;
        }
    }

    /// <summary>The numbers that the player has seen over the board, over all runs.</summary>
    static IEnumerable<int> StartedLevels(TemporaryFolder data) => File.Exists(data["analytics.jsonl"])
        ? File.ReadLines(data["analytics.jsonl"]).Select(line => System.Text.Json.Nodes.JsonNode.Parse(line)!)
            .Where(entry => (string?)entry["event"] == "level_started").Select(entry => (int)entry["value"]!)
        : [];

    static (uint, uint) OwnerOf(string path) => UnixCalls.LinkStatus(path) is { } status ? (status.Owner, status.Group) : default;

    static void Chown(string path, string owner) => Shell($"chown {owner} '{path}'");

    static void Chmod(string path, string change) => Shell($"chmod -R {change} '{path}'");

    static void Shell(string command)
    {
        using var shell = Process.Start("sh", ["-c", command]);
        shell.WaitForExit();
        Assert.True(shell.ExitCode == 0, $"{command} failed");
    }

    /// <summary>A window that closes while it is looked at makes the look fail, which counts as not yet.</summary>
    static bool Within(TimeSpan time, Stopwatch clock, Func<bool> condition)
    {
        while (!Holds(condition))
        {
            if (clock.Elapsed > time)
                return false;
            Thread.Sleep(100);
        }

        return true;
    }

    static bool Holds(Func<bool> condition)
    {
        try
        {
            return condition();
        }
        catch (Exception error) when (error is IndexOutOfRangeException or FormatException or IOException)
        {
            return false;
        }
    }
}
