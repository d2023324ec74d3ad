using System.Runtime.InteropServices;

namespace Tessella.Engine;

/// <summary>
/// What stands at a path, its links followed. The standard library tells a folder from a file but not a pipe or a device
/// from a file, and merely opening a pipe waits until someone writes to it.
/// </summary>
static class FileKind
{
    const int TypeMask = 0xF000;
    const int RegularFile = 0x8000;

    // The status record begins with a word of flags and then the mode; the rest is room to spare.
    const int ModeOffset = 4;
    const int StatusSize = 512;

    const string Contentless = "something without content, perhaps a pipe or a device";

    // Cleared, and said once, when the runtime's native layer turns out not to offer what is asked of it.
    static volatile bool _canAsk = true;

    /// <summary>None for a regular file or for nothing at all; otherwise what stands there, such as "a pipe".</summary>
    public static string? Irregular(string path)
    {
        if (OperatingSystem.IsWindows())
            return IrregularByAttributes(path);
        if (!_canAsk)
            return IrregularByLength(path);

        try
        {
            return Mode(path) is { } mode && (mode & TypeMask) != RegularFile ? Describe(mode & TypeMask) : null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            StopAsking(error);
            return IrregularByLength(path);
        }
    }

    static string? IrregularByAttributes(string path)
    {
        var attributes = new FileInfo(path).Attributes;
        if ((int)attributes == -1)
            return null;
        if (attributes.HasFlag(FileAttributes.Directory))
            return "a folder";

        return attributes.HasFlag(FileAttributes.Device) ? "a device" : null;
    }

    /// <summary>
    /// Without the runtime's answer, a folder is known by its attributes and a regular file by its content: a pipe, a
    /// device or a socket shows no length. So an empty file is taken for one of them, which loses nothing that it held.
    /// Links are followed by looking at them, never by opening anything.
    /// </summary>
    static string? IrregularByLength(string path)
    {
        FileSystemInfo target;
        try
        {
            target = File.ResolveLinkTarget(path, returnFinalTarget: true) ?? new FileInfo(path);
        }
        catch (IOException)
        {
            // A loop of links, which no open can get through either.
            return null;
        }

        var attributes = target.Attributes;
        if ((int)attributes == -1)
            return null;
        if (attributes.HasFlag(FileAttributes.Directory))
            return "a folder";

        return new FileInfo(target.FullName).Length > 0 ? null : Contentless;
    }

    static string Describe(int type) => type switch
    {
        0x1000 => "a pipe",
        0x2000 or 0x6000 => "a device",
        0x4000 => "a folder",
        0xC000 => "a socket",
        _ => "something else",
    };

    /// <summary>None if nothing stands there.</summary>
    static int? Mode(string path)
    {
        var status = new byte[StatusSize];
        return Stat(path, status) == 0 ? BitConverter.ToInt32(status, ModeOffset) : null;
    }

    static void StopAsking(Exception error)
    {
        if (!_canAsk)
            return;

        _canAsk = false;
        Log.Warning(
            $"The kind of a file cannot be asked of the runtime here ({error.Message}), so a file counts as regular only "
            + $"when it has content: an empty one is taken for {Contentless}.");
    }

    // The runtime's own native layer, which gives a file's status in one layout on every Unix.
    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat", CharSet = CharSet.Ansi)]
    static extern int Stat(string path, [Out] byte[] status);
}
