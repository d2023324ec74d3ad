using Microsoft.Win32.SafeHandles;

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
    readonly SafeFileHandle? _file;
    readonly string? _unwritable;
    int _isLost;

    /// <exception cref="LaunchException">Another copy holds the lock, or the lock file is of a kind that cannot be taken.</exception>
    public DataFolderLock(string folder)
    {
        (_folder, _path) = (folder, Path.Combine(folder, FileName));
        try
        {
            DataFolders.MakeDataFolder(folder);
            _file = Take(_path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (CanBeWritten(error) && DataFile.Stands(_path))
                throw CannotTake(_path, error.Message);
            Trouble = $"The data folder cannot be written, so progress will not be saved: {error.Message}";
            _unwritable = $"The data folder {folder} cannot be written.";
        }
    }

    /// <summary>Why the folder cannot be written from the start, if it cannot. The game then plays without the lock.</summary>
    public string? Trouble { get; }

    /// <summary>
    /// Why nothing may be written to the folder now, or null if it may. Once the folder has been removed or replaced,
    /// another copy may hold a lock of its own there, so this run writes nothing more.
    /// </summary>
    public string? Refusal()
    {
        if (_file is null || DataFile.IsAt(_file, _path))
            return _unwritable;

        var lost = $"The data folder {_folder} was removed or replaced while the game ran, so progress is no longer saved.";
        if (Interlocked.Exchange(ref _isLost, 1) == 0)
            Log.Warning(lost);
        return lost;
    }

    public void Dispose() => _file?.Dispose();

    /// <exception cref="LaunchException">Some other process holds the lock.</exception>
    static SafeFileHandle Take(string path)
    {
        if (!UnixCalls.IsAvailable)
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

        var file = DataFile.OpenOrCreate(path);
        try
        {
            if (UnixCalls.TryLock(file))
                return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }

        file.Dispose();
        // Whoever may open the file can take its lock, so it need not be a copy of the game that holds it.
        throw new LaunchException(
            $"The data folder {Path.GetDirectoryName(path)} is in use: another program holds its lock {path}, another "
            + "copy of Tessella or any program that may open that file. Choose another data folder with --data-dir.");
    }

    static LaunchException CannotTake(string path, string reason) => new(
        $"The lock file {path} cannot be taken: {reason} Remove it, or choose another data folder with --data-dir.");

    /// <summary>
    /// Whether the folder could be written, had the lock not stood in the way. In one that nobody can write, an earlier
    /// run's lock, whatever it is, keeps nothing safe: no copy can save there.
    /// </summary>
    bool CanBeWritten(Exception error) => error.HResult != ReadOnlyDisk && (!UnixCalls.IsAvailable || UnixCalls.MayWrite(_folder));
}
