namespace Tessella.Desktop;

/// <summary>
/// Keeps a second copy of the game from writing old progress over new. The system lets go of it however the process ends.
/// </summary>
sealed class DataFolderLock : IDisposable
{
    readonly FileStream? _file;

    public DataFolderLock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            _file = new FileStream(Path.Combine(folder, "Tessella.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (error.HResult == HeldByAnother)
        {
            throw new LaunchException($"Tessella is already running with the data folder {folder}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Trouble = error.Message;
        }
    }

    /// <summary>Why the folder cannot be written, if it cannot. The game then plays without the lock.</summary>
    public string? Trouble { get; }

    /// <summary>A sharing violation on Windows, EWOULDBLOCK elsewhere.</summary>
    static int HeldByAnother => OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    public void Dispose() => _file?.Dispose();
}
