using System.Text.Json;

namespace Game.Data;

/// <summary>The file of one persisted record. Whatever is wrong with the file or the disk, it logs it and play goes on.</summary>
/// <param name="isSound">Whether every value of a record is in range.</param>
sealed class RecordFile<T>(string key, Func<T, bool> isSound) where T : class
{
    public bool Exists => DataStore.ExistOnDisk(key);

    string FilePath => DataStore.PathOf(key);

    /// <summary>
    /// None if the file is missing or unreadable. An unreadable one is copied aside, since the next save replaces it.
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
            Log.Warning($"{FilePath} is unreadable and is copied to {key}.json.bad: {error.Message}");
            Attempt("copied", () => File.Copy(FilePath, FilePath + ".bad", overwrite: true));
            return null;
        }
    }

    public void Save(T record) => Attempt("saved", () => DataStore.SaveToFile(record, key));

    void Attempt(string what, Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{FilePath} could not be {what}: {error.Message}");
        }
    }
}
