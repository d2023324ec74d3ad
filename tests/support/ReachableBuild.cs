using System.Runtime.Versioning;

namespace Tessella.Tests;

/// <summary>
/// The build beside the tests, copied once a run into a folder of its own under the temporary folder, which every user
/// may enter and run from. A checkout may stand where only its owner can reach it, as in root's home, and a program run
/// as another user cannot even find itself there; the folders around the checkout are the owner's and stay as they are.
/// Each run makes its own copy, so runs side by side never share one, and removes it as the run ends.
/// </summary>
[UnsupportedOSPlatform("windows")]
public static class ReachableBuild
{
    const UnixFileMode ForAll = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
        | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    const UnixFileMode Runnable = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    static readonly Lazy<string> Copy = new(Make);

    /// <summary>The full path of one of our programs, or any file of the build, in the copy.</summary>
    public static string Of(string name) => Path.Combine(Copy.Value, name);

    static string Make()
    {
        var folder = Directory.CreateTempSubdirectory("tessella-build-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Remove(folder);
        CopyFolder(AppContext.BaseDirectory, folder);
        return folder;
    }

    /// <summary>A copy that is already gone, or half gone, is no reason to fail a run that has finished.</summary>
    static void Remove(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
    }

    static void CopyFolder(string from, string to)
    {
        File.SetUnixFileMode(to, ForAll);
        foreach (var file in Directory.EnumerateFiles(from))
        {
            var copy = Path.Combine(to, Path.GetFileName(file));
            File.Copy(file, copy);
            File.SetUnixFileMode(copy, ReadableByAll(File.GetUnixFileMode(file)));
        }

        foreach (var inner in Directory.EnumerateDirectories(from))
            CopyFolder(inner, Directory.CreateDirectory(Path.Combine(to, Path.GetFileName(inner))).FullName);
    }

    /// <summary>The build's own modes may follow a strict umask; a program stays runnable, and only the owner may write.</summary>
    static UnixFileMode ReadableByAll(UnixFileMode mode) =>
        (mode & UnixFileMode.UserExecute) != 0 ? ForAll : ForAll & ~Runnable;
}
