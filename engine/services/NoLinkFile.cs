using Microsoft.Win32.SafeHandles;

namespace Tessella.Engine;

/// <summary>
/// Opens files of the data folder never through a link, since whoever can write the folder can plant one that leads to a
/// file of another user, who may be the one running the game. A new file is made with the system's exclusive create,
/// which fails on a link rather than follow it. An existing one is opened only where a regular file stands, and then kept
/// only if what was opened is the very file at the path, in case a link took its place in between.
/// </summary>
public static class NoLinkFile
{
    /// <summary>For reading and writing. A new file is given to the owner of its folder, as <see cref="FolderOwner"/> says.</summary>
    public static SafeFileHandle OpenOrCreate(string path, FileShare share)
    {
        if (Stands(path))
            return Open(path, FileAccess.ReadWrite, share);

        var created = File.OpenHandle(path, FileMode.CreateNew, FileAccess.ReadWrite, share);
        FolderOwner.Give(created, path);
        return created;
    }

    /// <exception cref="IOException">Anything but a regular file stands there; the message says what.</exception>
    public static SafeFileHandle Open(string path, FileAccess access, FileShare share)
    {
        if (Irregular(path) is { } kind)
            throw new IOException($"It is {kind}, not a regular file.");

        var file = File.OpenHandle(path, FileMode.Open, access, share);
        if (IsAt(file, path))
            return file;

        file.Dispose();
        throw new IOException("It was replaced while it was being opened.");
    }

    /// <summary>
    /// Whether the open file is the regular file that stands at the path now. Where the system cannot say which file that
    /// is, a file with other times than the open one is taken for another.
    /// </summary>
    public static bool IsAt(SafeFileHandle file, string path)
    {
        var (opened, there) = (UnixCalls.StatusOf(file), UnixCalls.LinkStatus(path));
        if (!UnixCalls.CanTellStatus)
            return HasSameTimes(file, path);

        return opened is { IsRegular: true } && there is { } standing && opened.Value.IsSameFile(standing);
    }

    /// <summary>Whether a folder itself stands at the path, and not a link to one. Where the system cannot tell, any folder.</summary>
    public static bool IsFolder(string path)
    {
        path = Path.TrimEndingDirectorySeparator(path);
        return UnixCalls.LinkStatus(path) is { } status ? status.IsFolder : !UnixCalls.CanTellStatus || Directory.Exists(path);
    }

    /// <summary>Whether a regular file itself stands at the path, and not a link to one.</summary>
    public static bool IsPlainFile(string path) =>
        UnixCalls.LinkStatus(path) is { } status ? status.IsRegular : !UnixCalls.CanTellStatus && Irregular(path) is null && File.Exists(path);

    /// <summary>Whether anything stands at the path, a link to nothing included.</summary>
    static bool Stands(string path) =>
        UnixCalls.LinkStatus(path) is not null || (!UnixCalls.CanTellStatus && (Path.Exists(path) || IsLink(path)));

    /// <summary>None for a regular file or for nothing at all; otherwise what stands there, such as "a link".</summary>
    static string? Irregular(string path)
    {
        if (UnixCalls.LinkStatus(path) is { } status)
            return status.IsRegular ? null : status.Kind;
        if (UnixCalls.CanTellStatus)
            return null;

        return IsLink(path) ? "a link" : Directory.Exists(path) ? "a folder" : null;
    }

    static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    static bool HasSameTimes(SafeFileHandle file, string path)
    {
        try
        {
            return File.Exists(path)
                && File.GetCreationTimeUtc(path) == File.GetCreationTimeUtc(file)
                && File.GetLastWriteTimeUtc(path) == File.GetLastWriteTimeUtc(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
