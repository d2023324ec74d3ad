using System.Diagnostics;
using System.Runtime.Versioning;

namespace Tessella.Tests;

[UnsupportedOSPlatform("windows")]
public class DataFileTests
{
    /// <summary>
    /// A read opens first and judges what it opened, so nothing put in a file's place at any moment can hold it up: here a
    /// link to a pipe and the file itself take turns at the name as fast as renames go.
    /// </summary>
    [Fact]
    public async Task A_read_never_waits_on_a_pipe_that_is_swapped_in_while_it_opens()
    {
        using var folder = new TemporaryFolder();
        var (path, pipe, link, file) = (folder["record.json"], folder["pipe"], folder["link"], folder["file"]);
        OddFile.Pipe(pipe);
        using var swaps = new CancellationTokenSource();
        var swapped = 0;
        var swapper = Task.Run(() => Swap(path, file, link, pipe, ref swapped, swaps.Token));

        var reads = Task.Run(() => ReadWhileSwapped(path, ref swapped));
        var isDone = await Task.WhenAny(reads, Task.Delay(TimeSpan.FromSeconds(20))) == reads;
        await swaps.CancelAsync();
        if (!isDone)
            await File.WriteAllTextAsync(pipe, "");    // lets the read that waits go

        Assert.True(isDone, "A read waited on the pipe.");
        var (read, refused) = await reads;
        Assert.True(read > 0 && refused > 0, $"Of the reads during the swaps, {read} found the file and {refused} were refused.");
        await swapper;
    }

    /// <summary>For two seconds of swaps: how many reads found the file, and how many were refused.</summary>
    static (int Read, int Refused) ReadWhileSwapped(string path, ref int swapped)
    {
        while (Volatile.Read(ref swapped) < 10)
            Thread.Yield();

        var (read, refused, clock) = (0, 0, Stopwatch.StartNew());
        while (clock.Elapsed < TimeSpan.FromSeconds(2))
        {
            if (TryRead(path) == "{}")
                read++;
            else
                refused++;
        }

        return (read, refused);
    }

    static void Swap(string path, string file, string link, string pipe, ref int swapped, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            File.WriteAllText(file, "{}");
            File.Move(file, path, overwrite: true);
            File.CreateSymbolicLink(link, pipe);
            File.Move(link, path, overwrite: true);
            Interlocked.Increment(ref swapped);
        }
    }

    static string? TryRead(string path)
    {
        try
        {
            return DataFile.ReadAllText(path);
        }
        catch (IOException)
        {
            return null;
        }
    }

    [Theory]
    [InlineData("a folder", "It is a folder")]
    [InlineData("a link", "It is a link")]
    [InlineData("a link to a device", "It is a link")]
    public void Only_a_regular_file_is_opened_and_anything_else_says_what_it_is(string kind, string message)
    {
        using var folder = new TemporaryFolder();
        var path = folder["record.json"];
        File.WriteAllText(folder["elsewhere"], "{}");
        switch (kind)
        {
            case "a folder": Directory.CreateDirectory(path); break;
            case "a link": File.CreateSymbolicLink(path, folder["elsewhere"]); break;
            default: OddFile.EndlessLink(path); break;
        }

        Assert.StartsWith(message, Assert.Throws<RefusedFileException>(() => DataFile.ReadAllText(path)).Message);
        Assert.StartsWith(message, Assert.ThrowsAny<IOException>(() => DataFile.OpenOrCreate(path).Dispose()).Message);
    }

    /// <summary>
    /// Root in a player's folder uses only what is the player's and has no other name: neither a second name of a file of
    /// root's, which the player may make wherever the system lets them, nor one of the player's own that also stands
    /// elsewhere, nor a file of root's. It reads nothing out of them and writes nothing into them.
    /// </summary>
    [AsRootFact]
    public void Root_uses_no_file_in_a_players_folder_that_is_not_the_players_alone()
    {
        using var roots = new TemporaryFolder();
        using var folder = new TemporaryFolder();
        File.WriteAllText(roots["secret"], "root's");
        File.WriteAllText(folder["alone"], "the player's");
        File.WriteAllText(folder["players"], "the player's");
        File.WriteAllText(folder["roots"], "root's");
        OtherUser.Owns(folder.Path);
        File.WriteAllText(folder["roots"], "root's");
        Run("chown", "0:0", folder["roots"]);
        Run("ln", roots["secret"], folder["second name of root's"]);
        Run("ln", folder["players"], folder["second name of the player's"]);

        Assert.Equal("the player's", DataFile.ReadAllText(folder["alone"]));
        foreach (var refused in new[] { "roots", "second name of root's", "players", "second name of the player's" })
        {
            Assert.Throws<RefusedFileException>(() => DataFile.ReadAllText(folder[refused]));
            Assert.Throws<RefusedFileException>(() => DataFile.OpenOrCreate(folder[refused]).Dispose());
        }

        Assert.Equal(("root's", 0u), (File.ReadAllText(roots["secret"]), UnixCalls.LinkStatus(roots["secret"])!.Value.Owner));
    }

    /// <summary>
    /// A first run as root with the player's home, as under sudo -E, makes the folders on the way to the data folder; each
    /// goes to the owner of the folder it is made in, for that owner alone, and the player can go on making folders there.
    /// </summary>
    [AsRootFact]
    public void Every_folder_that_root_makes_on_the_way_is_the_owner_of_its_folder_alone()
    {
        using var home = new TemporaryFolder();
        OtherUser.Owns(home.Path);
        var data = Path.Combine(home.Path, ".local", "share", "Tessella");

        DataFolders.MakeDataFolder(data);
        DataFolders.Make(Path.Combine(data, "FileData") + "/");

        foreach (var made in new[] { ".local", ".local/share", ".local/share/Tessella", ".local/share/Tessella/FileData" })
        {
            var status = UnixCalls.LinkStatus(home[made])!.Value;
            Assert.Equal((OtherUser.Id.User, OtherUser.Id.Group, true), (status.Owner, status.Group, status.IsFolder));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(home[made]));
        }
    }

    /// <summary>The data folder itself may be a link, the player's own choice of where to keep it, and its files are used through it.</summary>
    [Fact]
    public void The_data_folder_may_be_a_link_and_a_folder_in_it_may_not()
    {
        using var folder = new TemporaryFolder();
        Directory.CreateDirectory(folder["real/FileData"]);
        File.CreateSymbolicLink(folder["data"], folder["real"]);

        DataFolders.MakeDataFolder(folder["data"]);
        DataFile.OpenOrCreate(folder["data/Tessella.lock"]).Dispose();
        AtomicFile.Write(folder["data/preferences.json"], "{}");
        DataFolders.Make(folder["data/FileData"]);
        AtomicFile.Write(folder["data/FileData/Player.json"], "{}");

        Assert.Equal("{}", DataFile.ReadAllText(folder["real/FileData/Player.json"]));
        Assert.True(File.Exists(folder["real/Tessella.lock"]) && File.Exists(folder["real/preferences.json"]));
        File.CreateSymbolicLink(folder["real/Linked"], folder["real/FileData"]);
        Assert.ThrowsAny<IOException>(() => AtomicFile.Write(folder["data/Linked/Player.json"], "{}"));
    }

    [Fact]
    public void A_folder_is_never_made_through_a_link_or_over_a_file()
    {
        using var folder = new TemporaryFolder();
        Directory.CreateDirectory(folder["elsewhere"]);
        File.CreateSymbolicLink(folder["link"], folder["elsewhere"]);
        File.WriteAllText(folder["file"], "kept");

        Assert.ThrowsAny<IOException>(() => DataFolders.Make(folder["link"]));
        Assert.ThrowsAny<IOException>(() => DataFolders.Make(folder["link/inside"]));
        Assert.ThrowsAny<IOException>(() => DataFolders.Make(folder["file"]));

        Assert.Empty(Directory.GetFileSystemEntries(folder["elsewhere"]));
        Assert.Equal("kept", File.ReadAllText(folder["file"]));
    }

    static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
