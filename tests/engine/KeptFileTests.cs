namespace Tessella.Tests;

public class KeptFileTests
{
    /// <summary>
    /// A try again whose write throws what no save expects is logged and ends there, and the next save that fails is tried
    /// again all the same, until it gets through.
    /// </summary>
    [Fact]
    public void A_try_that_throws_the_unexpected_leaves_later_failed_saves_to_be_tried_again() => Fresh.App(host =>
    {
        var path = Path.Combine(App.DataFolder, "kept.json");
        var file = new KeptFile(path, folder: null, "changes to it");
        var tries = 0;
        file.Save(() => throw (++tries == 1 ? new IOException("The disk is full.") : new InvalidOperationException("Unforeseen.")));
        host.StepSeconds(3);

        file.Save(() => AtomicFile.Write(path, ++tries < 4 ? throw new IOException("The disk is full.") : "{}"));
        host.StepSeconds(3);

        Assert.Equal("{}", File.ReadAllText(path));
        Assert.Equal(1, Logged.Errors.RemoveAll(error => error.Contains("Unforeseen.")));
        Assert.Equal(1, Logged.Errors.RemoveAll(error => error.Contains("kept.json could not be saved")));
    });
}
