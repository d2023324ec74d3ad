/*
 * Checks that bad JSON content is refused with an error naming its file and field, that an asset
 * stays loaded until its loads are matched by releases, and that preferences carry over from one
 * run to the next. The first two tests read into Toy, a private asset whose properties give the
 * parser a number, a colour, a vector, a picture and a nested asset to convert.
 */
namespace Tessella.Tests;

public class AssetTests
{
    /// <summary>
    /// -1 is a valid int and is refused only by Toy.Check, while Sise matches no property of Toy.
    /// The last two cases are JSON that is cut off and JSON that holds no object.
    /// </summary>
    [Theory]
    [InlineData("""{ "Size": "big" }""", "Size")]
    [InlineData("""{ "Size": -1 }""", "Size")]
    [InlineData("""{ "Sise": 1 }""", "Sise")]
    [InlineData("""{ "Tint": "red" }""", "Tint")]
    [InlineData("""{ "Picture": "nowhere.svg" }""", "nowhere.svg")]
    [InlineData("""{ "Inner": { "Place": [1] } }""", "Place")]
    [InlineData("""{ "Size": """, "")]
    [InlineData("null", "")]
    public void Bad_content_is_refused_with_its_file_and_field(string json, string field) => Fresh.App(host =>
    {
        var error = Assert.Throws<ContentException>(() => Content.Parse<Toy>(json, "toys/top.json"));

        Assert.StartsWith("content/toys/top.json", error.Message);
        Assert.Contains(field, error.Message);
    });

    [Fact]
    public void A_late_release_does_not_take_away_an_asset_that_was_loaded_again_and_the_last_frees_unused_pictures() => Fresh.App(host =>
    {
        host.ContentFolder = host.DataFolder;
        var reference = new AssetReference<Toy>("top.json");
        var failed = reference.Load();
        host.Step();
        Assert.True(failed.IsFaulted);

        File.WriteAllText(Content.FullPath("top.json"), """{ "Size": 3 }""");
        var first = reference.Load();
        Assert.False(first.IsCompleted);
        host.Step();
        _ = reference.Load();
        reference.Release();
        // Three loads, the first of them failed, face three releases: after one release the asset
        // is still there with Size 3, and nothing has been trimmed.
        Assert.Equal(("top", 3, 0), (reference.Asset?.Name, reference.Asset?.Size, host.Graphics.TrimCount));

        reference.Release();
        reference.Release();
        Assert.Null(reference.Asset);
        Assert.Equal(1, host.Graphics.TrimCount);
    });

    [Fact]
    public void Preferences_outlive_the_run_and_an_unreadable_file_is_set_aside()
    {
        using var data = new TemporaryFolder();
        File.WriteAllText(data["preferences.json"], """{ "Level": 7""");

        Fresh.Host(host =>
        {
            App.Start(host, TestApp.Empty);
            Assert.Contains("preferences.json.bad", Assert.Single(Logged.Warnings));
            Preferences.Set("Level", "8");
        }, data.Path);
        // Both runs share data.Path, so the second can know the 8 only from what the first one
        // saved there.
        Fresh.Host(host =>
        {
            App.Start(host, TestApp.Empty);
            Assert.Equal("8", Preferences.Get("Level"));
        }, data.Path);

        Assert.Equal("""{ "Level": 7""", File.ReadAllText(data["preferences.json.bad"]));
    }

    sealed class Toy : DataAsset
    {
        public int Size { get; init; }
        public Color Tint { get; init; }
        public Vector2 Place { get; init; }
        public Sprite? Picture { get; init; }
        public Toy? Inner { get; init; }

        protected override void Check() => Require(Size >= 0, nameof(Size), "must not be negative");
    }
}
