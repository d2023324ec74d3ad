using System.Diagnostics;

namespace Tessella.Tests;

/// <summary>
/// Root running the game on a player's folder, where the player has left second names of root's own files, and another
/// user of the machine who may read the player's files and holds locks on them.
/// </summary>
public sealed partial class OutsideAttackTests
{
    /// <summary>Written as it stands by any serialiser, so that it shows wherever it is copied.</summary>
    const string RootsOwn = "roots-own-4711";

    /// <summary>
    /// The player gives a file of root's a second name in their folder, where the game keeps one of its files, or puts it
    /// in place of the records' folder the moment the game makes that folder. Root then plays the first level there and
    /// saves it. Root's file stays as it was and root's, and nothing of it reaches the player's files.
    /// </summary>
    [AsRootTheory]
    [InlineData("FileData", true)]
    [InlineData("FileData/Player.json", false)]
    [InlineData("preferences.json", false)]
    [InlineData("analytics.jsonl", false)]
    [InlineData("Tessella.log", false)]
    public void Root_gives_away_reads_out_and_writes_into_no_file_of_its_own_that_a_second_name_leads_to(string entry, bool whenMade)
    {
        using var display = new VirtualDisplay();
        using var data = new TemporaryFolder();
        using var roots = new TemporaryFolder();
        var secret = roots["secret"];
        File.WriteAllText(secret, SecretFor(entry));
        File.SetUnixFileMode(secret, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        OtherUser.Owns(data.Path);
        using var watch = whenMade ? SwapInWhenMade(data, entry, secret) : null;
        if (!whenMade)
            SecondName(secret, data[entry]);

        using (var game = new RunningProgram(Game, display, ["--data-dir", data.Path]))
        {
            Assert.Null(PlayAndSave(game, display, data.Path, meanwhile: null));
            Assert.Null(End(game));
        }

        Assert.True(watch?.HasSwapped ?? true, "The records' folder was never made.");
        var status = UnixCalls.LinkStatus(secret)!.Value;
        Assert.Equal((SecretFor(entry), 0u, 0u), (File.ReadAllText(secret), status.Owner, status.Group));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(secret));
        foreach (var other in Directory.EnumerateFileSystemEntries(data.Path, "*", SearchOption.AllDirectories))
        {
            if (UnixCalls.LinkStatus(other) is { } found && found.IsSameFile(status))
                continue;
            Assert.Equal((OtherUser.Id.User, OtherUser.Id.Group), OwnerOf(other));
            Assert.False(File.Exists(other) && File.ReadAllText(other).Contains(RootsOwn), $"{other} holds what was root's.");
        }
    }

    /// <summary>What each file of the game's would hold, and more than the analytics may hold before they are cut back.</summary>
    static string SecretFor(string entry) => entry switch
    {
        "FileData/Player.json" => $$"""{ "_level": 41, "_tutorial": true, "_rateUs": true, "note": "{{RootsOwn}}" }""",
        "preferences.json" => $$"""{ "Level": "41", "Note": "{{RootsOwn}}" }""",
        _ => string.Concat(Enumerable.Range(0, 9000).Select(line => $$"""{"event":"{{RootsOwn}}","value":{{line}}}""" + "\n")),
    };

    static NewEntryWatch SwapInWhenMade(TemporaryFolder data, string entry, string secret)
    {
        var waiting = data[entry + ".waiting"];
        SecondName(secret, waiting);
        return new NewEntryWatch(data[entry], waiting);
    }

    /// <summary>Root may make a second name for any file, whatever the system lets other users do, in a folder of the player's.</summary>
    static void SecondName(string file, string name)
    {
        var folder = Path.GetDirectoryName(name)!;
        if (!Directory.Exists(folder))
            OtherUser.Owns(Directory.CreateDirectory(folder).FullName);
        Shell($"ln '{file}' '{name}'");
    }

    /// <summary>
    /// A first run as root with the player's own home, as under sudo -E on a fresh account, makes every folder on the way
    /// to the data folder. Each is the player's, for the player alone, and the player's own runs then save there.
    /// </summary>
    [AsRootFact]
    public void After_a_first_run_as_root_with_the_players_home_the_player_saves_in_every_folder_it_made()
    {
        using var display = new VirtualDisplay();
        using var home = new TemporaryFolder();
        OtherUser.Owns(home.Path);
        (string, string)[] players = [("HOME", home.Path), ("XDG_DATA_HOME", "")];
        var data = home[".local/share/Tessella"];

        using (var root = new RunningProgram(Game, display, [], players))
        {
            Eventually.True(() => File.Exists(Path.Combine(data, "FileData/Player.json")));
            Assert.Equal(0, root.Stop());
        }

        foreach (var made in Directory.EnumerateFileSystemEntries(home.Path, "*", SearchOption.AllDirectories))
            Assert.Equal((OtherUser.Id.User, OtherUser.Id.Group), OwnerOf(made));
        foreach (var folder in new[] { ".local", ".local/share", ".local/share/Tessella", ".local/share/Tessella/FileData" })
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(home[folder]));

        using var player = new RunningProgram("/usr/bin/setpriv", display, OtherUser.Runs("Tessella"), players);
        Assert.Null(PlayAndSave(player, display, data, meanwhile: null));
        Assert.Null(End(player));
        Directory.CreateDirectory(home[".local/share/another program"]);
    }

    /// <summary>
    /// Another user of the machine, who may read the player's files in a folder that an older version made, holds locks
    /// on them. A lock held on the game's lock file keeps the game out with a word that claims nothing untrue; locks held
    /// on the records keep nothing out and lose no level.
    /// </summary>
    [AsRootTheory]
    [InlineData("Tessella.lock")]
    [InlineData("FileData/Player.json", "preferences.json")]
    public void A_neighbour_who_holds_locks_on_the_players_files_neither_resets_the_level_nor_is_taken_for_the_game(params string[] held)
    {
        using var display = new VirtualDisplay();
        using var data = new TemporaryFolder();
        Directory.CreateDirectory(data["FileData"]);
        File.WriteAllText(data["FileData/Player.json"], """{ "_level": 7, "_tutorial": true, "_rateUs": true }""");
        File.WriteAllText(data["preferences.json"], """{ "Level": "7", "Tutorial": "true" }""");
        File.WriteAllText(data["Tessella.lock"], "");
        OtherUser.Owns(data.Path);
        Chmod(data.Path, "go+rX");

        var neighbours = held.Select(file => Neighbour.Locks(data[file])).ToArray();
        try
        {
            using var game = AsPlayer(display, data.Path);
            if (held.Contains("Tessella.lock"))
            {
                Assert.Equal(1, game.WaitForExit());
                var said = Assert.Single(game.Errors);
                Assert.Contains("another program holds its lock", said);
                Assert.DoesNotContain("already running", said);
                return;
            }

            Eventually.True(() => StartedLevels(data).Any());
            Assert.Equal(8, StartedLevels(data).First());
            Assert.Empty(Directory.GetFiles(data.Path, "*.bad", SearchOption.AllDirectories));
            Assert.Equal(0, game.Stop());
        }
        finally
        {
            foreach (var neighbour in neighbours)
                neighbour.Dispose();
        }

        PlayUntilStarted(() => AsPlayer(display, data.Path), data, 8);
    }

    /// <summary>Another user, holding the one lock that a holder may have on a file until let go.</summary>
    sealed class Neighbour : IDisposable
    {
        readonly Process _flock;

        Neighbour(string file)
        {
            _flock = Process.Start("/usr/bin/setpriv", ["--reuid=nobody", "--regid=nogroup", "--clear-groups", "flock", "--exclusive", file, "sleep", "600"]);
            Eventually.True(() => !_flock.HasExited && !CanLock(file));
        }

        public static Neighbour Locks(string file) => new(file);

        public void Dispose()
        {
            _flock.Kill(entireProcessTree: true);
            _flock.WaitForExit();
            _flock.Dispose();
        }

        static bool CanLock(string file)
        {
            using var flock = Process.Start("flock", ["--nonblock", "--shared", file, "true"]);
            flock.WaitForExit();
            return flock.ExitCode == 0;
        }
    }
}
