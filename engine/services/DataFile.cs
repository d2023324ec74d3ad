using System.Text;

namespace Tessella.Engine;

/// <summary>
/// Reads the files of the data folder, where anything may stand in a file's place: a file too large to hold, a pipe that
/// never answers, a device, a link to one. Only a regular file within its limit is read; anything else is an
/// <see cref="IOException"/> that says what stands there, so that callers treat it as any other unreadable file.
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
            throw new IOException($"It holds {stream.Length} bytes, more than the {limit} that such a file may hold.");

        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    public static FileStream OpenRead(string path)
    {
        RequireRegular(path);
        return new FileStream(NoLinkFile.Open(path, FileAccess.Read, FileShare.Read), FileAccess.Read);
    }

    /// <summary>Throws unless nothing stands at the path or a regular file does, its links followed.</summary>
    public static void RequireRegular(string path)
    {
        if (FileKind.Irregular(path) is { } kind)
            throw new IOException($"It is {kind}, not a regular file.");
    }

    /// <summary>Whether anything at all stands at the path: a file, a folder, a pipe, or a link, even one that leads nowhere.</summary>
    public static bool Stands(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>
    /// What keeps a file from being written at the path, if anything, and why: a folder in its place, which no rename can
    /// replace, or, for a file kept in a folder of its own, anything but a folder in place of that folder, a link to one
    /// included: what is behind a link is not the folder's to read, rename or write.
    /// </summary>
    public static (string Path, string Problem)? InTheWay(string path, string? folder = null)
    {
        // A link in the folder's place, even to a real folder, would lead the writes into somebody else's.
        if (folder is not null && Stands(folder) && !NoLinkFile.IsFolder(folder))
            return (folder, new FileInfo(folder).LinkTarget is null ? "It stands where a folder should be." : "It is a link, not a folder.");

        return Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null ? (path, "It is a folder, not a file.") : null;
    }

    /// <summary>
    /// Runs a write of the file at the path. Where that fails because something was put in the file's way, the way is
    /// cleared by <paramref name="setAside"/>, which answers whether it could set the obstacle aside, and the write runs once
    /// more; but nothing is moved in a data folder that this run may not write to. Returns the error that remains, if any.
    /// </summary>
    public static Exception? WriteAround(string path, string? folder, Action write, Func<string, string, bool> setAside)
    {
        var error = Attempt(write);
        if (error is null || Attempt(DataFolderGuard.Check) is not null || InTheWay(path, folder) is not { } obstacle)
            return error;

        return setAside(obstacle.Path, obstacle.Problem) ? Attempt(write) : error;
    }

    /// <summary>
    /// Renames an unreadable file, or whatever stands in its place, to its name plus ".bad", which needs only the right to
    /// change its folder, and returns the new name. Anything set aside before holds what may be the only copy of older
    /// progress, so it is kept, and this one takes the next free name: ".2.bad", ".3.bad" and so on.
    /// </summary>
    public static string SetAside(string path)
    {
        var aside = path + ".bad";
        for (var number = 2; Stands(aside); number++)
            aside = $"{path}.{number}.bad";

        // The standard library renames a folder, and a link to one, only as a folder; either way the entry itself moves.
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

    /// <summary>
    /// Sets an unreadable file aside, or, where even the rename fails, says once that it is left as it is and that the
    /// named changes will not be saved over it. Returns whether the file could be set aside.
    /// </summary>
    public static bool TrySetAside(string path, string problem, string unsavedChanges)
    {
        try
        {
            var aside = SetAside(path);
            Log.Warning(
                $"{path} is unreadable and is set aside as {Path.GetFileName(aside)}: {problem}{FolderOwner.GiveBackNote(aside, path)}");
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error(
                $"{path} is unreadable and cannot be set aside, so it is left as it is and {unsavedChanges} will not be saved "
                + $"in this run: {problem} {error.Message}");
            return false;
        }
    }

    static Exception? Attempt(Action write)
    {
        try
        {
            write();
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error;
        }
    }
}
