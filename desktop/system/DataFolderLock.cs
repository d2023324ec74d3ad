namespace Tessella.Desktop;

/// <summary>
/// Keeps a second copy of the game from writing old progress over new. The system lets go of it however the process ends.
/// </summary>
sealed class DataFolderLock : IDisposable
{
    public const string FileName = "Tessella.lock";

    /// <summary>EROFS, on Linux and macOS alike: nobody can write the folder, so nobody needs the lock.</summary>
    const int ReadOnlyDisk = 30;

    readonly string _folder;
    readonly string _path;
    readonly FileStream? _file;
    readonly string? _unwritable;
    int _isLost;

    /// <exception cref="LaunchException">Another copy holds the lock, or the lock file is of a kind that cannot be taken.</exception>
    public DataFolderLock(string folder)
    {
        (_folder, _path) = (folder, Path.Combine(folder, FileName));
        try
        {
            Directory.CreateDirectory(folder);
            _file = Take(_path);
        }
        catch (IOException error) when (error.HResult == HeldByAnother)
        {
            throw new LaunchException($"Tessella is already running with the data folder {folder}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (Path.Exists(_path) && error.HResult != ReadOnlyDisk)
                throw CannotTake(_path, Directory.Exists(_path) ? "It is a folder." : error.Message);
            Trouble = $"The data folder cannot be written, so progress will not be saved: {error.Message}";
            _unwritable = $"The data folder {folder} cannot be written.";
        }
    }

    /// <summary>Why the folder cannot be written from the start, if it cannot. The game then plays without the lock.</summary>
    public string? Trouble { get; }

    /// <summary>A sharing violation on Windows, EWOULDBLOCK elsewhere.</summary>
    static int HeldByAnother => OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>
    /// Why nothing may be written to the folder now, or null if it may. Once the folder has been removed or replaced,
    /// another copy may hold a lock of its own there, so this run writes nothing more.
    /// </summary>
    public string? Refusal()
    {
        if (_file is null || StillStands())
            return _unwritable;

        var lost = $"The data folder {_folder} was removed or replaced while the game ran, so progress is no longer saved.";
        if (Interlocked.Exchange(ref _isLost, 1) == 0)
            Log.Warning(lost);
        return lost;
    }

    public void Dispose() => _file?.Dispose();

    /// <summary>Reading and writing, because opening a named pipe only to read would wait for a writer.</summary>
    static FileStream Take(string path)
    {
        var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        if (file.CanSeek)
            return file;

        file.Dispose();
        throw CannotTake(path, "It is not a regular file.");
    }

    static LaunchException CannotTake(string path, string reason) => new(
        $"The lock file {path} cannot be taken: {reason} Remove it, or choose another data folder with --data-dir.");

    /// <summary>Whether the file at the lock's path is still the one held: a new one has other times.</summary>
    bool StillStands()
    {
        var held = _file!.SafeFileHandle;
        try
        {
            return File.Exists(_path)
                && File.GetCreationTimeUtc(_path) == File.GetCreationTimeUtc(held)
                && File.GetLastWriteTimeUtc(_path) == File.GetLastWriteTimeUtc(held);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
