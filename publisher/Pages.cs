namespace Tessella.Publisher;

/// <summary>Opens a page at its configured web address, or else the one that ships with the game.</summary>
static class Pages
{
    public static void Open(string name, string? address) =>
        App.Device.OpenLink((WebAddress(name, address) ?? LocalPage(name)).AbsoluteUri);

    /// <summary>
    /// The builder escapes what else a path may hold, but takes a "%41" in it for an escaped "A", so the percent signs
    /// are escaped first.
    /// </summary>
    static Uri LocalPage(string name) => new UriBuilder(Uri.UriSchemeFile, "")
    {
        Path = Path.GetFullPath(Content.FullPath($"pages/{name}.html")).Replace("%", "%25", StringComparison.Ordinal),
    }.Uri;

    /// <summary>The system's opener would also run programs and open files, so nothing but the web is handed to it.</summary>
    static Uri? WebAddress(string name, string? address)
    {
        if (string.IsNullOrEmpty(address))
            return null;
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            return uri;

        Log.Warning($"The address of the {name} page in publisher.json is not an http or https address; the local page is opened.");
        return null;
    }
}
