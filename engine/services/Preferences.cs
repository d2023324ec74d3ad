using System.Text.Json;

namespace Tessella.Engine;

/// <summary>Small texts under keys, written through to "preferences.json" in the data folder on every change.</summary>
public static class Preferences
{
    static readonly SortedDictionary<string, string> Values = new(StringComparer.Ordinal);
    static readonly SaveReport Report = new();

    // An unreadable file that could not be set aside is kept from being written over, at the price of this run's changes.
    static bool _isHeld;

    static string FilePath => Path.Combine(App.DataFolder, "preferences.json");

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string? Get(string key) => Values.GetValueOrDefault(key);

    /// <summary>
    /// If the file cannot be written, the error is logged and the value holds for this run. A folder put in the file's place
    /// while the game runs is set aside as it would be at the start.
    /// </summary>
    public static void Set(string key, string value)
    {
        if (Get(key) == value)
            return;

        Values[key] = value;
        if (_isHeld)
            return;

        var error = DataFile.WriteAround(FilePath, null, static () => AtomicFile.Write(FilePath, WriteAll), SetAside);
        if (error is null)
            Report.Saved("The preferences");
        else if (!_isHeld)
            Report.Failed("The preferences", error);
    }

    internal static void Load()
    {
        AtomicFile.RemoveLeftovers(FilePath);
        if (!DataFile.Stands(FilePath))
            return;

        try
        {
            using var document = JsonDocument.Parse(DataFile.ReadAllText(FilePath));
            foreach (var entry in document.RootElement.EnumerateObject())
                Values[entry.Name] = entry.Value.GetString() ?? throw new JsonException($"\"{entry.Name}\" is null.");
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Values.Clear();
            // The parser's message quotes the file's keys, and a key may hold anything.
            SetAside(FilePath, Printable.Of(error.Message));
        }
    }

    static bool SetAside(string path, string problem)
    {
        _isHeld = !DataFile.TrySetAside(path, problem, "changes to the preferences");
        return !_isHeld;
    }

    static void WriteAll(Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in Values)
            json.WriteString(key, value);
        json.WriteEndObject();
    }
}
