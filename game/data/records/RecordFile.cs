using System.Text.Json;

namespace Game.Data;

/// <summary>The file of one persisted record. Whatever is wrong with the file or the disk, it logs it and play goes on.</summary>
/// <param name="isSound">Whether every value of a record is in range.</param>
sealed class RecordFile<T>(string key, Func<T, bool> isSound) where T : class
{
    // An unreadable file that could not be set aside is kept from being written over, at the price of this run's progress.
    bool _isHeld;

    public bool Exists => DataStore.ExistOnDisk(key);

    string FilePath => DataStore.PathOf(key);

    /// <summary>
    /// None if the file is missing or unreadable. An unreadable one is renamed aside, since the next save replaces it; one
    /// that cannot even be renamed is never written over in this run.
    /// </summary>
    public T? Load()
    {
        if (!Exists)
            return null;

        try
        {
            var record = DataStore.LoadFromFile<T>(key) ?? throw new JsonException("It holds nothing.");
            return isSound(record) ? record : throw new JsonException("It holds a value that is out of range.");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            // The parser's message quotes the file's keys, and a key may hold anything.
            SetAside(Printable.Of(error.Message));
            return null;
        }
    }

    public void Save(T record)
    {
        if (_isHeld)
            return;

        try
        {
            DataStore.SaveToFile(record, key);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{FilePath} could not be saved: {error.Message}");
        }
    }

    void SetAside(string problem) => _isHeld = !DataFile.TrySetAside(FilePath, problem, $"changes to {key}.json");
}
