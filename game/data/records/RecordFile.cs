using System.Text.Json;

namespace Game.Data;

/// <summary>The file of one persisted record. Whatever is wrong with the file or the disk, it logs it and play goes on.</summary>
/// <param name="isSound">Whether every value of a record is in range.</param>
sealed class RecordFile<T>(string key, Func<T, bool> isSound) where T : class
{
    readonly KeptFile _file =
        new(DataStore.PathOf(key), Path.TrimEndingDirectorySeparator(DataStore.FileDataPath), $"changes to {key}.json");

    /// <summary>Whether anything stands at the record's name or in place of its folder.</summary>
    public bool Exists => _file.Exists;

    /// <summary>None if the file is missing or unreadable, as <see cref="KeptFile.Load"/> says.</summary>
    public T? Load() => _file.Load(Read);

    public void Save(T record) => _file.Save(() => DataStore.SaveToFile(record, key));

    T Read()
    {
        var record = DataStore.LoadFromFile<T>(key) ?? throw new JsonException("It holds nothing.");
        return isSound(record) ? record : throw new JsonException("It holds a value that is out of range.");
    }
}
