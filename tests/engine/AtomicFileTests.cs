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
}
