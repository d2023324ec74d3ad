/*
 * Tests how publisher.json changes the settings that Ombrix starts with. Start writes the text
 * given and initialises Ombrix, after which the tests read the resulting configuration, the logged
 * warnings or the links opened on the device.
 */
using Tessella.Publisher;

namespace Tessella.Tests;

public class PublisherFileTests
{
    [Fact]
    public void The_file_replaces_only_the_defaults_that_it_names() => Fresh.App(host =>
    {
        // Numbers serve as switches: 0 turns off and any other, here 7, turns on. What the file
        // leaves out keeps its default, also the iPhone key beside the Android one.
        Start(host, """{ "BigNumbers": 0, "WithoutImage": 7, "Android": { "AppKey": "abcdefg" } }""");

        Assert.True(
            Ombrix.gameConfig is { IsBigNumbers: false, IsWithoutImage: true, IsFullScreenHintIce: true, IndexCollection: 0 });
        Assert.Equal(("abcdefg", ""), (PublisherFile.Settings.Android.AppKey, PublisherFile.Settings.IPhone.AppKey));
        Assert.Empty(Logged.Warnings);
    });

    /// <summary>
    /// Several cases hold a valid BigNumbers of 0 or a Banner of true beside the fault. Neither may
    /// take effect: a file is taken whole or not at all. "hush" marks text that must not reach the
    /// log.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{ "BigNumbers": 0, "Android": { "AppSecret": "hush""")]
    [InlineData("""{ "BigNumbers": 0, "Android": { "AppSecret": thush } }""")]
    [InlineData("""{ "BigNumbers": 0, "Android": null }""")]
    [InlineData("""{ "Banner": true, "BigNumbers": "hush" }""")]
    [InlineData("""{ "BigNumbers": 99999999999 }""")]
    [InlineData("\0\u00ff\u0001hush")]
    public void An_unreadable_file_gives_the_defaults_and_a_warning_that_quotes_none_of_it(string text) => Fresh.App(host =>
    {
        Start(host, text);

        Assert.True(Ombrix.isInitialized && Ombrix.gameConfig.IsBigNumbers && !PublisherFile.Settings.Banner);
        Assert.Contains("publisher.json", Assert.Single(Logged.Warnings));
        Assert.DoesNotContain("hush", Logged.Warnings[0]);
    });

    [Theory]
    [InlineData("https://example.org/page", true)]
    [InlineData("http://example.org/page", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    [InlineData("javascript:alert(1)", false)]
    public void Only_web_addresses_replace_the_pages_that_ship_with_the_game(string address, bool isOpened) => Fresh.App(host =>
    {
        Start(host, $$"""{ "PrivacyUrl": "{{address}}" }""");

        Ombrix.OpenPrivacyPage();
        Ombrix.OpenSupportPage();

        // A refused address falls back to the shipped page. The support page has no address in the
        // file and so opens the shipped one in each case.
        Assert.Equal([isOpened ? address : LocalPage("privacy"), LocalPage("support")], host.Device.OpenedLinks);
    });

    static string LocalPage(string name)
    {
        var path = Content.FullPath($"pages/{name}.html");
        // A link to a page that is not shipped would otherwise pass unnoticed.
        Assert.True(File.Exists(path));
        return new Uri(path).AbsoluteUri;
    }

    static void Start(HeadlessHost host, string file)
    {
        File.WriteAllText(Path.Combine(host.DataFolder, "publisher.json"), file);
        Ombrix.init(new OmbrixConfig());
    }
}
