using System.Text.Json;

namespace Tessella.Engine;

/// <summary>
/// A file of the data folder that the game keeps whole, such as a record or the preferences: read at the start and
/// replaced at every save. Whatever is wrong with the file or the disk is logged and play goes on. A file that is damaged
/// or not the player's, or anything in its way, is set aside, since the next save replaces it; one that cannot even be set
/// aside is never written over in this run. A save that fails is tried again every few seconds until one succeeds, so that
/// what a full disk kept out is written as soon as there is room.
/// </summary>
/// <param name="folder">The folder of its own that the file is kept in, if it has one.</param>
/// <param name="changes">What is lost where the file is held, as the log says it.</param>
public sealed class KeptFile(string path, string? folder, string changes)
{
    const float RetrySeconds = 2;

    readonly SaveReport _report = new();

    // An unreadable file that could not be set aside is kept from being written over, at the price of this run's changes.
    bool _isHeld;
    bool _isTidied;
    bool _isRetrying;

    /// <summary>The latest save that failed, while no later one has succeeded.</summary>
    Action? _unsaved;

    /// <summary>Whether anything stands at the file's name or in place of its folder; only the file itself is readable.</summary>
    public bool Exists => DataFile.Stands(path) || InTheWay is not null;

    /// <summary>Whether a failed save is still waiting to be tried again.</summary>
    public bool IsUnsaved => _unsaved is not null;

    (string Path, string Problem)? InTheWay
    {
        get
        {
            // A link in the folder's place, even to a real folder, would lead the writes into somebody else's.
            if (folder is not null && DataFile.Stands(folder) && !DataFile.IsFolder(folder))
                return (folder, new FileInfo(folder).LinkTarget is null ? "It stands where a folder should be." : "It is a link, not a folder.");

            return DataFile.IsFolder(path) ? (path, "It is a folder, not a file.") : null;
        }
    }

    /// <summary>None if the file is missing or cannot be read.</summary>
    /// <param name="read">Reads the file and checks what it holds, throwing what is wrong with it.</param>
    public T? Load<T>(Func<T> read) where T : class
    {
        TidyOnce();
        if (!Exists)
            return null;
        if (InTheWay is { } obstacle)
        {
            PutAside(obstacle.Path, obstacle.Problem);
            return null;
        }

        try
        {
            return read();
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or RefusedFileException or UnauthorizedAccessException)
        {
            // The parser's message quotes the file's keys, and a key may hold anything.
            PutAside(path, Printable.Of(error.Message));
            return null;
        }
        catch (IOException error)
        {
            // Nothing is known to be wrong with what it holds, so it stays where it is until a save replaces it.
            Log.Warning($"{path} could not be read, so it is left as it is: {Printable.Of(error.Message)}");
            return null;
        }
    }

    /// <summary>Something put in the file's way while the game runs is set aside as it would be at the start.</summary>
    /// <param name="write">Writes the file whole, with what it is to hold when it runs.</param>
    public void Save(Action write)
    {
        TidyOnce();
        if (_isHeld)
            return;

        if (WriteAround(write) is { } error)
            Failed(write, error);
        else
            Succeeded();
    }

    void Succeeded()
    {
        _unsaved = null;
        _report.Saved(path);
    }

    void Failed(Action write, Exception error)
    {
        if (_isHeld)
            return;

        _report.Failed(path, error);
        _unsaved = write;
        if (!_isRetrying && Scheduler.IsMainThread)
            _ = Retry();
    }

    async Task Retry()
    {
        _isRetrying = true;
        try
        {
            while (_unsaved is not null && !_isHeld)
            {
                await Wait.Seconds(RetrySeconds);
                if (_unsaved is { } write && !_isHeld && WriteAround(write) is null)
                    Succeeded();
            }
        }
        catch (Exception error)
        {
            // Nobody awaits the tries, so what no save expects is said here; the next failed save begins them anew.
            Log.Error(error);
        }

        _isRetrying = false;
    }

    /// <summary>
    /// Runs the write. Where that fails because something was put in the file's way, the way is cleared and the write runs
    /// once more; but nothing is moved in a data folder that this run may not write to. Returns the error that remains.
    /// </summary>
    Exception? WriteAround(Action write)
    {
        var error = Attempt(write);
        if (error is null || Attempt(DataFolderGuard.Check) is not null || InTheWay is not { } obstacle)
            return error;

        return PutAside(obstacle.Path, obstacle.Problem) ? Attempt(write) : error;
    }

    /// <summary>Clears away what saves cut off by a crash or a kill left beside the file, before the first save adds to it.</summary>
    void TidyOnce()
    {
        if (_isTidied || (folder is not null && !DataFile.IsFolder(folder)))
            return;

        _isTidied = true;
        AtomicFile.RemoveLeftovers(path);
    }

    bool PutAside(string obstacle, string problem)
    {
        _isHeld = !SetAside.Try(obstacle, problem, changes);
        return !_isHeld;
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
