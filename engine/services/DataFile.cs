using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Tessella.Engine;

/// <summary>
/// Opens the files of the data folder, where anything may stand in a file's place: a file too large to hold, a pipe that
/// never answers, a device, a link to a file of another user, a second name of one. A file is opened first, never through
/// a link and never waiting, and then judged by what was opened: only a regular file is used, and when root plays in a
/// folder that another user owns, only one of that user's with no other name. Anything else is a
/// <see cref="RefusedFileException"/> that says what stands there.
/// </summary>
public static class DataFile
{
    /// <summary>Far more than a record or the preferences ever hold, and little enough to read at once.</summary>
    public const int SmallLimit = 1024 * 1024;

    /// <summary>UTF-8, or whatever encoding a byte-order mark names.</summary>
    public static string ReadAllText(string path, int limit = SmallLimit)
    {
        using var reader = new StreamReader(new MemoryStream(ReadAllBytes(path, limit)), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    public static byte[] ReadAllBytes(string path, int limit)
    {
        using var stream = OpenRead(path);
        if (stream.Length > limit)
            throw new RefusedFileException($"It holds {stream.Length} bytes, more than the {limit} that such a file may hold.");

        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    public static FileStream OpenRead(string path) => new(Open(path, FileAccess.Read), FileAccess.Read);

    /// <summary>An existing file, judged as the type says.</summary>
    public static SafeFileHandle Open(string path, FileAccess access)
    {
        if (!UnixCalls.IsAvailable)
            return File.OpenHandle(path, FileMode.Open, access, FileShare.ReadWrite | FileShare.Delete);

        using var folder = OpenFolderOf(path, out var name);
        var folderStatus = UnixCalls.StatusOf(folder);
        return Judged(UnixCalls.OpenIn(folder, name, access), folderStatus);
    }

    /// <summary>For reading and writing; a new file is made as <see cref="Create"/> makes it.</summary>
    public static SafeFileHandle OpenOrCreate(string path)
    {
        if (!UnixCalls.IsAvailable)
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);

        using var folder = OpenFolderOf(path, out var name);
        var folderStatus = UnixCalls.StatusOf(folder);
        try
        {
            return Judged(UnixCalls.OpenIn(folder, name, FileAccess.ReadWrite), folderStatus);
        }
        catch (FileNotFoundException)
        {
            return Made(UnixCalls.CreateIn(folder, name, FileAccess.ReadWrite), folderStatus);
        }
    }

    /// <summary>
    /// A new file of this process's own, made with the system's exclusive create, which fails on anything at the path, a
    /// link included. Only its owner may read it; made by root in another user's folder, it is that user's.
    /// </summary>
    public static FileStream Create(string path)
    {
        if (!UnixCalls.IsAvailable)
            return new FileStream(path, FileMode.CreateNew, FileAccess.Write);

        using var folder = OpenFolderOf(path, out var name);
        return new FileStream(Made(UnixCalls.CreateIn(folder, name, FileAccess.Write), UnixCalls.StatusOf(folder)), FileAccess.Write);
    }

    /// <summary>Whether anything at all stands at the path: a file, a folder, a pipe, or a link, even one that leads nowhere.</summary>
    public static bool Stands(string path) => UnixCalls.IsAvailable
        ? UnixCalls.LinkStatus(Path.TrimEndingDirectorySeparator(path)) is not null
        : Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>Whether a folder itself stands at the path, and not a link to one.</summary>
    public static bool IsFolder(string path) => UnixCalls.IsAvailable
        ? UnixCalls.LinkStatus(Path.TrimEndingDirectorySeparator(path)) is { IsFolder: true }
        : new DirectoryInfo(path) is { Exists: true, LinkTarget: null };

    /// <summary>Whether a regular file itself stands at the path, and not a link to one.</summary>
    public static bool IsPlainFile(string path) => UnixCalls.IsAvailable
        ? UnixCalls.LinkStatus(path) is { IsRegular: true }
        : new FileInfo(path) is { Exists: true, LinkTarget: null };

    /// <summary>Whether the open file is the regular file that stands at the path now, under whatever name it was opened.</summary>
    public static bool IsAt(SafeFileHandle file, string path)
    {
        if (!UnixCalls.IsAvailable)
            return File.Exists(path) && File.GetLastWriteTimeUtc(path) == File.GetLastWriteTimeUtc(file);

        return UnixCalls.LinkStatus(path) is { IsRegular: true } there && UnixCalls.StatusOf(file).IsSameFile(there);
    }

    /// <summary>
    /// The folder that holds the path, open. The data folder itself may be a link, which is the player's own choice of
    /// where to keep the data; a folder inside it may not, since whoever can write there can plant one.
    /// </summary>
    internal static SafeFileHandle OpenFolderOf(string path, out string name)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full) ?? throw new IOException($"{path} names no file.");
        name = Path.GetFileName(full);
        return UnixCalls.OpenFolder(folder, followLink: DataFolders.IsTheDataFolder(folder));
    }

    static SafeFileHandle Judged(SafeFileHandle file, FileStatus folder)
    {
        string? refusal;
        try
        {
            refusal = DataFolders.Refusal(UnixCalls.StatusOf(file), folder);
        }
        catch
        {
            file.Dispose();
            throw;
        }

        if (refusal is null)
            return file;

        file.Dispose();
        throw new RefusedFileException(refusal);
    }

    static SafeFileHandle Made(SafeFileHandle file, FileStatus folder)
    {
        try
        {
            DataFolders.GiveAway(file, folder);
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }
}
