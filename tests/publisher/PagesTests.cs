/*
 * Checks that the link to a shipped page leads back to its exact path.
 */
using Tessella.Publisher;

namespace Tessella.Tests;

public class PagesTests
{
    [Fact]
    public void A_shipped_page_is_addressed_by_its_own_path_whatever_the_install_folder_is_called() => Fresh.App(host =>
    {
        // Unescaped, %41 would be read back as A and # would end the path.
        host.ContentFolder = Path.Combine(host.DataFolder, "Games%41 #1 100%", "content");

        Ombrix.OpenPrivacyPage();

        var opened = new Uri(Assert.Single(host.Device.OpenedLinks));
        Assert.Equal(Path.Combine(host.ContentFolder, "pages/privacy.html"), opened.LocalPath);
    });
}
