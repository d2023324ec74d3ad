namespace Tessella.Tests;

public class AtomicFileTests
{
    /// <summary>A write opens only a file of its own, so that nothing left at either name can hold it up or lead it away.</summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("link")]
    public void A_write_replaces_whatever_stands_at_its_names_without_opening_it(string standIn)
    {
        using var folder = new TemporaryFolder();
        var (path, elsewhere) = (folder["record.json"], folder["elsewhere.txt"]);
        File.WriteAllText(elsewhere, "untouched");
        if (standIn == "pipe")
        {
            OddFile.Pipe(path + ".tmp");
            OddFile.Pipe(path);
        }
        else
        {
            File.CreateSymbolicLink(path + ".tmp", elsewhere);
            File.CreateSymbolicLink(path, elsewhere);
        }

        AtomicFile.Write(path, "{}");

        Assert.Equal(("{}", "untouched"), (File.ReadAllText(path), File.ReadAllText(elsewhere)));
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.Equal([elsewhere, path], Directory.GetFiles(folder.Path).Order());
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
