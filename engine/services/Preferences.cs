/*
 * Answers reads from memory and saves the whole set after a change. Load copies the file's entries
 * into the same dictionary, so it belongs before the first read or change.
 */
using System.Text.Json;

namespace Tessella.Engine;

/// <summary>Small texts under keys, written through to "preferences.json" in the data folder on every change.</summary>
public static class Preferences
{
    static readonly SortedDictionary<string, string> Values = new(StringComparer.Ordinal);

    static string FilePath => Path.Combine(App.DataFolder, "preferences.json");

    /// <summary>
    /// Made on first use and then kept, so that Load and Set share one.
    /// </summary>
    static KeptFile Stored => field ??= new(FilePath, folder: null, "changes to the preferences");

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string? Get(string key) => Values.GetValueOrDefault(key);

    /// <summary>If the file cannot be written, the error is logged and the value holds for this run.</summary>
    public static void Set(string key, string value)
    {
        // A missing key reads as null, so even an empty text counts as a change the first time.
        if (Get(key) == value)
            return;

        // Comes before the save, since WriteAll writes what Values holds by then.
        Values[key] = value;
        Stored.Save(static () => AtomicFile.Write(FilePath, WriteAll));
    }

    internal static void Load()
    {
        foreach (var (key, value) in Stored.Load(static () => Parse(DataFile.ReadAllText(FilePath))) ?? [])
            Values[key] = value;
    }

    static Dictionary<string, string> Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        // A null, a number or a repeated key throws here, before Load has copied any entry.
        return document.RootElement.EnumerateObject().ToDictionary(
            entry => entry.Name,
            entry => entry.Value.GetString() ?? throw new JsonException($"\"{entry.Name}\" is null."),
            StringComparer.Ordinal);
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
