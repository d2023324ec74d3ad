namespace Tessella.Tests;

public class AtomicFileTests
{
    /// <summary>
    /// A write opens only a file of its own, under a name of its own, so that nothing left at the path can hold it up or
    /// lead it away, and nothing left beside it can block it: here a folder at the name that a write once took for itself.
    /// </summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("link")]
    public void A_write_replaces_whatever_stands_at_its_name_and_nothing_beside_it_blocks_it(string standIn)
    {
        using var folder = new TemporaryFolder();
        var (path, elsewhere, stray) = (folder["record.json"], folder["elsewhere.txt"], folder["record.json.tmp"]);
        File.WriteAllText(elsewhere, "untouched");
        Directory.CreateDirectory(stray);
        if (standIn == "pipe")
            OddFile.Pipe(path);
        else
            File.CreateSymbolicLink(path, elsewhere);

        AtomicFile.Write(path, "{}");
        AtomicFile.Write(path, "[]");

        Assert.Equal(("[]", "untouched"), (File.ReadAllText(path), File.ReadAllText(elsewhere)));
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.Equal([elsewhere, path], Directory.GetFiles(folder.Path).Order());
        Assert.True(Directory.Exists(stray));
    }

    /// <summary>
    /// Each write takes a name that no write took before it, so that whatever is left at the name of an earlier one, even a
    /// folder that no rename can replace, stands in the way of none that follow.
    /// </summary>
    [Fact]
    public void No_two_writes_take_one_temporary_name_and_what_stands_at_an_earlier_one_blocks_none()
    {
        using var folder = new TemporaryFolder();
        var path = folder["record.json"];
        var taken = new List<string>();

        for (var write = 0; write < 20; write++)
        {
            AtomicFile.Write(path, stream =>
            {
                taken.Add(Assert.Single(Directory.GetFiles(folder.Path, "record.json.*.tmp")));
                stream.Write("{}"u8);
            });
            Directory.CreateDirectory(taken[^1]);
        }

        Assert.Equal(20, taken.Distinct().Count());
        Assert.All(taken, name => Assert.Matches(@"record\.json\.[0-9a-f]{8}\.tmp$", name));
        Assert.Equal("{}", File.ReadAllText(path));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_content_and_nothing_else()
    {
        using var folder = new TemporaryFolder();
        var path = folder["record.json"];
        AtomicFile.Write(path, "old");

        Assert.Throws<IOException>(() => AtomicFile.Write(path, _ => throw new IOException("The disk is full.")));

        Assert.Equal("old", File.ReadAllText(path));
        Assert.Equal([path], Directory.GetFiles(folder.Path));
    }

    /// <summary>
    /// A write cut off by a kill leaves its temporary file behind; the next run takes away those and nothing else, not even
    /// what only looks like one: a link, a folder, another name, other digits.
    /// </summary>
    [Fact]
    public void Only_the_temporary_files_of_cut_off_writes_are_taken_away()
    {
        using var folder = new TemporaryFolder();
        var (path, elsewhere) = (folder["record.json"], folder["elsewhere.txt"]);
        File.WriteAllText(elsewhere, "untouched");
        AtomicFile.Write(path, "{}");
        string[] kept = ["record.json.0123ABCD.tmp", "record.json.0123abc.tmp", "record.json.0123abcde.tmp", "other.json.0123abcd.tmp"];
        foreach (var name in kept.Append("record.json.0123abcd.tmp").Append("record.json.89abcdef.tmp"))
            File.WriteAllText(folder[name], "cut off");
        Directory.CreateDirectory(folder["record.json.deadbeef.tmp"]);
        File.CreateSymbolicLink(folder["record.json.feedf00d.tmp"], elsewhere);

        AtomicFile.RemoveLeftovers(path);

        string[] left = [path, elsewhere, .. kept.Select(name => folder[name]), folder["record.json.feedf00d.tmp"]];
        Assert.Equal(left.Order(), Directory.GetFiles(folder.Path).Order());
        Assert.True(Directory.Exists(folder["record.json.deadbeef.tmp"]));
        Assert.Equal(("{}", "untouched"), (File.ReadAllText(path), File.ReadAllText(elsewhere)));
    }

    /// <summary>Root writing in a player's folder, as a run under sudo does, leaves what the player can still read and replace.</summary>
    [AsRootFact]
    public void What_root_makes_in_another_users_folder_is_that_users()
    {
        using var folder = new TemporaryFolder();
        OtherUser.Owns(folder.Path);

        DataFolders.Make(folder["FileData/"]);
        AtomicFile.Write(folder["FileData/record.json"], "{}");
        DataFile.OpenOrCreate(folder["Tessella.lock"]).Dispose();

        Assert.All(
            Directory.GetFileSystemEntries(folder.Path, "*", SearchOption.AllDirectories),
            entry => Assert.Equal(OtherUser.Id, UnixCalls.LinkStatus(entry) is { } status ? (status.Owner, status.Group) : default));
    }
}
