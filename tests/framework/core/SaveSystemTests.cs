/*
 * Checks that SaveSystem writes an object graph to a file in the host's data folder and reads it
 * back by name and type. Link can point to another Link, which allows loops, and Stranger is a
 * subtype used to provoke a type mismatch.
 */
using System.Runtime.Serialization;
using Korvane.Core;

namespace Tessella.Tests;

public class SaveSystemTests
{
    [Fact]
    public void A_graph_comes_back_whole_with_its_loops() => Fresh.App(_ =>
    {
        var first = new Link { Name = "a", Next = new Link { Name = "b" } };
        first.Next.Next = first;

        SaveSystem<Link>.SaveData(first, "ring");
        var loaded = SaveSystem<Link>.LoadData("ring");

        Assert.Equal("b", loaded?.Next?.Name);
        // Two steps lead back to the same object, not to an equal copy.
        Assert.Same(loaded, loaded?.Next?.Next);
    });

    [Fact]
    public void A_failed_write_leaves_the_old_file_whole() => Fresh.App(host =>
    {
        SaveSystem<Link>.SaveData(new Link { Name = "old" }, "link");

        // A type that the declared one does not know stops the write halfway.
        Assert.Throws<SerializationException>(() => SaveSystem<Link>.SaveData(new Link { Next = new Stranger() }, "link"));

        Assert.Equal("old", SaveSystem<Link>.LoadData("link")?.Name);
        // The broken write must not leave a temporary file behind either.
        Assert.Equal(["link.korvane"], Directory.GetFiles(host.DataFolder).Select(Path.GetFileName));
    });

    [Fact]
    public void A_file_that_is_missing_or_of_another_type_gives_nothing() => Fresh.App(host =>
    {
        SaveSystem<Stranger>.SaveData(new Stranger(), "stranger");

        // Though a Stranger is a Link, its file does not load as one.
        Assert.Null(SaveSystem<Link>.LoadData("stranger"));
        Assert.Null(SaveSystem<Link>.LoadData("absent"));
        // The missing file is also reported as an error with its full path.
        Logged.ExpectError($"no file found by path: {Path.Join(host.DataFolder, "absent.korvane")}");
    });

    public class Link
    {
        public string Name { get; set; } = "";
        public Link? Next { get; set; }
    }

    public sealed class Stranger : Link;
}
