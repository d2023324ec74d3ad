namespace Tessella.Tests;

public class LinkOpenerTests
{
    /// <summary>The system would hand these to whatever claims them, or run them.</summary>
    [Theory]
    [InlineData("market://details?id=com.korvane.tessella")]
    [InlineData("mailto:someone@example.org")]
    [InlineData("file:///bin/sh")]
    [InlineData("/bin/sh")]
    public void Only_web_addresses_and_the_shipped_pages_are_handed_to_the_system(string address) => Fresh.App(host =>
    {
        new DesktopDevice(() => { }).OpenLink(address);

        Eventually.True(() => Warnings().Length > 0);
        Assert.Contains($"Nothing could open {address}: Only web addresses", Assert.Single(Warnings()));
    });

    static string[] Warnings()
    {
        lock (Logged.Warnings)
            return [.. Logged.Warnings];
    }
}
