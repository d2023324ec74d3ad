using System.Text.Json;

namespace Tessella.Engine;

/// <summary>Small texts under keys, written through to "preferences.json" in the data folder on every change.</summary>
public static class Preferences
{
    static readonly SortedDictionary<string, string> Values = new(StringComparer.Ordinal);

    static string FilePath => Path.Combine(App.DataFolder, "preferences.json");

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string? Get(string key) => Values.GetValueOrDefault(key);

    /// <summary>If the file cannot be written, the error is logged and the value holds for this run.</summary>
    public static void Set(string key, string value)
    {
        if (Get(key) == value)
            return;

        Values[key] = value;
        try
        {
            AtomicFile.Write(FilePath, WriteAll);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {error.Message}");
        }
    }

    internal static void Load()
    {
        if (!File.Exists(FilePath))
            return;

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(FilePath));
            foreach (var entry in document.RootElement.EnumerateObject())
                Values[entry.Name] = entry.Value.GetString() ?? throw new JsonException($"\"{entry.Name}\" is null.");
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Values.Clear();
            Log.Warning($"{FilePath} is unreadable and is set aside as preferences.json.bad: {error.Message}");
            Log.Guard(static () => File.Move(FilePath, FilePath + ".bad", overwrite: true));
        }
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
