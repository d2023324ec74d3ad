using System.Diagnostics;

namespace Tessella.Tests;

/// <summary>What a careless user or a hostile program may leave in the place of a file.</summary>
public static class OddFile
{
    /// <summary>Opening it to read waits for a writer, and opening it to write waits for a reader.</summary>
    public static void Pipe(string path)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    /// <summary>A link to a device that gives zeros for ever.</summary>
    public static void EndlessLink(string path)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        File.CreateSymbolicLink(path, "/dev/zero");
    }

    /// <summary>
    /// While set, nobody may rename, replace or change the file, not even the superuser, who alone may set it. The
    /// folder must be on a file system that keeps the flag.
    /// </summary>
    public static void SetImmutable(string path, bool immutable)
    {
        using var chattr = Process.Start("chattr", [immutable ? "+i" : "-i", path]);
        chattr.WaitForExit();
        Assert.Equal(0, chattr.ExitCode);
    }
}
