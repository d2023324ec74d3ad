using System.ComponentModel;
using System.Diagnostics;

namespace Tessella.Desktop;

/// <summary>
/// Hands web addresses and the pages that ship with the game to the system's opener, whose exit code tells whether
/// anything could open them. The opener would also run programs and hand other schemes to whatever claims them.
/// </summary>
static class LinkOpener
{
    public static void Open(string address) => Task.Run(async () =>
    {
        if (await TroubleOpening(address) is { } trouble)
            Log.Warning($"Nothing could open {address}: {trouble}");
    }).LogFailure();

    static async Task<string?> TroubleOpening(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || !(link.Scheme is "http" or "https" || IsShippedPage(link)))
            return "Only web addresses and the pages that ship with the game are opened.";
        try
        {
            if (OperatingSystem.IsWindows())
            {
                Process.Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true })?.Dispose();
                return null;
            }

            using var opener = Process.Start(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link.AbsoluteUri]);
            await opener.WaitForExitAsync();
            return opener.ExitCode == 0 ? null : $"The opener ended with code {opener.ExitCode}.";
        }
        catch (Win32Exception error)
        {
            return error.Message;
        }
    }

    /// <summary>Opening any other file could run it.</summary>
    static bool IsShippedPage(Uri link) =>
        link.IsFile
        && link.LocalPath.EndsWith(".html", StringComparison.Ordinal)
        && link.LocalPath.StartsWith(Path.GetFullPath(Content.FullPath("pages/")), StringComparison.Ordinal);
}
