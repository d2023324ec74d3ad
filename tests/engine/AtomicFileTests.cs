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

    /// <summary>Root writing in a player's folder, as a run under sudo does, leaves what the player can still read and replace.</summary>
    [AsRootFact]
    public void What_root_makes_in_another_users_folder_is_that_users()
    {
        using var folder = new TemporaryFolder();
        OtherUser.Owns(folder.Path);

        FolderOwner.MakeFolder(folder["FileData/"]);
        AtomicFile.Write(folder["FileData/record.json"], "{}");
        NoLinkFile.OpenOrCreate(folder["Tessella.lock"], FileShare.None).Dispose();

        Assert.All(
            Directory.GetFileSystemEntries(folder.Path, "*", SearchOption.AllDirectories),
            entry => Assert.Equal(OtherUser.Id, UnixCalls.LinkStatus(entry) is { } status ? (status.Owner, status.Group) : default));
    }
}
