using System.Text.Json;

namespace Game.Data;

/// <summary>The file of one persisted record. Whatever is wrong with the file or the disk, it logs it and play goes on.</summary>
/// <param name="isSound">Whether every value of a record is in range.</param>
sealed class RecordFile<T>(string key, Func<T, bool> isSound) where T : class
{
    // An unreadable file that could not be set aside is kept from being written over, at the price of this run's progress.
    bool _isHeld;
    readonly SaveReport _report = new();
    bool _isTidied;

    /// <summary>Whether anything stands at the record's name or in place of its folder; only the record itself is readable.</summary>
    public bool Exists => DataFile.Stands(FilePath) || InTheWay is not null;

    string FilePath => DataStore.PathOf(key);

    static string Folder => Path.TrimEndingDirectorySeparator(DataStore.FileDataPath);

    (string Path, string Problem)? InTheWay => DataFile.InTheWay(FilePath, Folder);

    /// <summary>
    /// None if the file is missing or unreadable. An unreadable one, or anything in its way, is renamed aside, since the next
    /// save replaces it; one that cannot even be renamed is never written over in this run.
    /// </summary>
    public T? Load()
    {
        TidyOnce();
        if (!Exists)
            return null;
        if (InTheWay is { } obstacle)
        {
            SetAside(obstacle.Path, obstacle.Problem);
            return null;
        }

        try
        {
            DataFile.RequireRegular(FilePath);
            var record = DataStore.LoadFromFile<T>(key) ?? throw new JsonException("It holds nothing.");
            return isSound(record) ? record : throw new JsonException("It holds a value that is out of range.");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            // The parser's message quotes the file's keys, and a key may hold anything.
            SetAside(FilePath, Printable.Of(error.Message));
            return null;
        }
    }

    /// <summary>Something put in the record's way while the game runs is set aside as it would be at the start.</summary>
    public void Save(T record)
    {
        TidyOnce();
        if (_isHeld)
            return;

        var error = DataFile.WriteAround(FilePath, Folder, () => DataStore.SaveToFile(record, key), SetAside);
        if (error is null)
            _report.Saved(FilePath);
        else if (!_isHeld)
            _report.Failed(FilePath, error);
    }

    /// <summary>Clears away what saves cut off by a crash or a kill left beside the record, before the first save adds to it.</summary>
    void TidyOnce()
    {
        if (_isTidied || !NoLinkFile.IsFolder(Folder))
            return;

        _isTidied = true;
        AtomicFile.RemoveLeftovers(FilePath);
    }

    bool SetAside(string path, string problem)
    {
        _isHeld = !DataFile.TrySetAside(path, problem, $"changes to {key}.json");
        return !_isHeld;
    }
}
