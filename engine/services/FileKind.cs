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

    static bool _canAsk = true;

    /// <summary>None for a regular file or for nothing at all; otherwise what stands there, such as "a pipe".</summary>
    public static string? Irregular(string path)
    {
        if (OperatingSystem.IsWindows())
            return IrregularByAttributes(path);

        return Mode(path) is { } mode && (mode & TypeMask) != RegularFile ? Describe(mode & TypeMask) : null;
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

    static string Describe(int type) => type switch
    {
        0x1000 => "a pipe",
        0x2000 or 0x6000 => "a device",
        0x4000 => "a folder",
        0xC000 => "a socket",
        _ => "something else",
    };

    /// <summary>None if nothing stands there, or if the runtime cannot be asked.</summary>
    static int? Mode(string path)
    {
        if (!_canAsk)
            return null;

        try
        {
            var status = new byte[StatusSize];
            return Stat(path, status) == 0 ? BitConverter.ToInt32(status, ModeOffset) : null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            _canAsk = false;
            return null;
        }
    }

    // The runtime's own native layer, which gives a file's status in one layout on every Unix.
    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat", CharSet = CharSet.Ansi)]
    static extern int Stat(string path, [Out] byte[] status);
}
