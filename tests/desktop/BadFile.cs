using System.Diagnostics;
using System.Runtime.Versioning;

namespace Tessella.Tests;

/// <summary>A file of the data folder spoilt as a careless player or a hostile program leaves it.</summary>
[UnsupportedOSPlatform("windows")]
static class BadFile
{
    public const string Big = "1 GiB";
    public const string Pipe = "a pipe";
    public const string Folder = "a folder";
    public const string Unreadable = "unreadable to the player";

    public static readonly string[] Kinds = [Big, Pipe, Folder, Unreadable];

    const long GiB = 1L << 30;
    const string Content = """{ "kept": true }""";
    const string Inside = "kept.txt";

    /// <summary>The folder that holds it must exist. An unreadable file belongs to root, so the game must not run as root.</summary>
    public static void Make(string path, string kind)
    {
        switch (kind)
        {
            case Big:
                using (var file = File.Create(path))
                    file.SetLength(GiB);
                break;
            case Pipe:
                using (var maker = Process.Start("mkfifo", [path]))
                    maker.WaitForExit();
                break;
            case Folder:
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, Inside), Content);
                break;
            case Unreadable:
                File.WriteAllText(path, Content);
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
                break;
        }
    }

    /// <summary>Whether what was made is still somewhere in the folder, in place or set aside under another name.</summary>
    public static bool IsStillIn(string folder, string name, string kind) =>
        Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Any(entry => kind switch
        {
            Big => new FileInfo(entry) is { Exists: true, Length: GiB },
            Pipe => Path.GetFileName(entry).StartsWith(name, StringComparison.Ordinal) && File.Exists(entry),
            Folder => File.Exists(Path.Combine(entry, Inside)) && File.ReadAllText(Path.Combine(entry, Inside)) == Content,
            _ => File.Exists(entry) && File.ReadAllText(entry) == Content,
        });
}
