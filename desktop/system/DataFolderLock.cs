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
            MakeFolder(folder);
            _file = NoLinkFile.OpenOrCreate(_path, FileShare.None);
        }
        catch (IOException error) when (error.HResult == HeldByAnother)
        {
            throw new LaunchException($"Tessella is already running with the data folder {folder}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (CanBeWritten(error) && Stands(_path))
                throw CannotTake(_path, error.Message);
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
        if (_file is null || NoLinkFile.IsAt(_file, _path))
            return _unwritable;

        var lost = $"The data folder {_folder} was removed or replaced while the game ran, so progress is no longer saved.";
        if (Interlocked.Exchange(ref _isLost, 1) == 0)
            Log.Warning(lost);
        return lost;
    }

    public void Dispose() => _file?.Dispose();

    /// <summary>The folder itself may be a link, which is the player's own choice of where to keep the data.</summary>
    static void MakeFolder(string folder)
    {
        if (Directory.Exists(folder))
            return;

        Directory.CreateDirectory(folder);
        FolderOwner.GiveFolder(folder);
    }

    static LaunchException CannotTake(string path, string reason) => new(
        $"The lock file {path} cannot be taken: {reason} Remove it, or choose another data folder with --data-dir.");

    /// <summary>
    /// Whether the folder could be written, had the lock not stood in the way. In one that nobody can write, an earlier
    /// run's lock, whatever it is, keeps nothing safe: no copy can save there.
    /// </summary>
    bool CanBeWritten(Exception error) => error.HResult != ReadOnlyDisk && UnixCalls.MayWrite(_folder) is not false;

    /// <summary>A link to nothing included.</summary>
    static bool Stands(string path) => UnixCalls.LinkStatus(path) is not null || Path.Exists(path);
}
