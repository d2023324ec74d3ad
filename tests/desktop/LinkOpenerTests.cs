/*
 * Checks which addresses DesktopDevice passes on to the system. The opener given to it only
 * records what it receives, so nothing is really opened, and each address must end up either in
 * that queue or in one logged warning. The outcome may come after OpenLink returns, so the test
 * waits for it.
 */
using System.Collections.Concurrent;

namespace Tessella.Tests;

public class LinkOpenerTests
{
    /// <summary>
    /// The system would hand the others to whatever claims them, or run them. "{pages}" stands for the folder of the pages
    /// that ship with the game.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/privacy?lang=en", true)]
    [InlineData("http://example.org/", true)]
    [InlineData("{pages}/privacy.html", true)]
    [InlineData("{pages}/support.html", true)]
    [InlineData("{pages}/page.css", false)]
    [InlineData("{pages}/../privacy.html", false)]
    [InlineData("{pages}2/privacy.html", false)]
    [InlineData("file:///tmp/page.html", false)]
    [InlineData("market://details?id=com.korvane.tessella", false)]
    [InlineData("mailto:someone@example.org", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    public void Only_web_addresses_and_the_shipped_pages_are_handed_to_the_system(string address, bool handed) =>
        Fresh.App(host =>
        {
            // Attribute arguments are constants, so the folder is filled in here. "{pages}2" then
            // names a sibling folder that a bare prefix check would let through.
            address = address.Replace("{pages}", new Uri(Content.FullPath("pages")).AbsoluteUri, StringComparison.Ordinal);
            ConcurrentQueue<Uri> system = [];
            var device = new DesktopDevice(() => { }, link =>
            {
                system.Enqueue(link);
                return Task.FromResult<string?>(null);
            });

            device.OpenLink(address);

            if (handed)
            {
                Eventually.True(() => !system.IsEmpty);
                Assert.Equal(new Uri(address), Assert.Single(system));
                Assert.Empty(Warnings());
            }
            else
            {
                // Waiting for the warning first gives the empty queue a meaning; checked at once,
                // it could be empty whatever came later.
                Eventually.True(() => Warnings().Length > 0);
                Assert.Contains($"Nothing could open {address}: Only web addresses", Assert.Single(Warnings()));
                Assert.Empty(system);
            }
        });

    static string[] Warnings()
    {
        // Copied under the lock, as other threads may be logging.
        lock (Logged.Warnings)
            return [.. Logged.Warnings];
    }
}
