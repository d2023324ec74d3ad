using System.ComponentModel;
using System.Diagnostics;

namespace Tessella.Desktop;

/// <summary>
/// Hands web addresses and the pages that ship with the game to the system, and nothing else: the system's opener
/// would also run programs and hand other schemes to whatever claims them.
/// </summary>
/// <param name="handOver">Gives an address to the system, and tells why nothing could open it, if nothing could.</param>
sealed class LinkOpener(Func<Uri, Task<string?>> handOver)
{
    public void Open(string address) => Task.Run(async () =>
    {
        if (await TroubleOpening(address) is { } trouble)
            Log.Warning($"Nothing could open {address}: {trouble}");
    }).LogFailure();

    /// <summary>The system's opener, whose exit code tells whether anything could open the address.</summary>
    public static async Task<string?> HandToSystem(Uri link)
    {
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

    async Task<string?> TroubleOpening(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var link) && (link.Scheme is "http" or "https" || IsShippedPage(link))
            ? await handOver(link)
            : "Only web addresses and the pages that ship with the game are opened.";

    /// <summary>Opening any other file could run it.</summary>
    static bool IsShippedPage(Uri link) =>
        link.IsFile
        && link.LocalPath.EndsWith(".html", StringComparison.Ordinal)
        && link.LocalPath.StartsWith(Path.GetFullPath(Content.FullPath("pages/")), StringComparison.Ordinal);
}
