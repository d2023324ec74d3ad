/*
 * Signals a process through the shell's kill; a failure, as when the process has already gone,
 * raises nothing.
 */
using System.Diagnostics;

namespace Tessella.Tests;

public static class Signals
{
    /// <param name="signal">Its name without "SIG".</param>
    public static void Send(string signal, int processId)
    {
        using var shell = Process.Start("sh", ["-c", $"kill -s {signal} {processId} 2>/dev/null"]);
        shell.WaitForExit();
    }
}
