/*
 * Starts a second process of this program with the given arguments and returns without waiting for
 * it; a refused start becomes a LaunchException.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Tessella.Desktop;

static class Relaunch
{
    /// <summary>Starts this program again, the way it was started.</summary>
    public static void Start(string[] arguments)
    {
        var program = Environment.ProcessPath!;
        var isHosted = Path.GetFileNameWithoutExtension(program) == "dotnet";
        try
        {
            // Under the dotnet host the process path is the host itself, so the program's assembly
            // must precede the arguments.
            Process.Start(program, isHosted ? [Environment.GetCommandLineArgs()[0], .. arguments] : arguments).Dispose();
        }
        catch (Win32Exception error)
        {
            throw new LaunchException($"Tessella could not start itself again: {error.Message}");
        }
    }
}
