using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Korvane.Core.Ui;

/// <summary>
/// The data store: small values as JSON in the preferences, whole records as JSON files. Nothing is cached, and errors of
/// the serialiser and the file system go to the caller.
/// </summary>
public static class Data
{
    static readonly JsonSerializerOptions Compact = new() { IncludeFields = true };
    static readonly JsonSerializerOptions Indented =
        new(Compact) { WriteIndented = true, ReferenceHandler = ReferenceHandler.IgnoreCycles };

    static JsonSerializerOptions _options = Compact;

    public static string FileDataPath => field ??= App.DataFolder + "/FileData/";

    /// <summary>From now on everything is written indented, and a reference loop is cut instead of being an error.</summary>
    /// <param name="types">
    /// What is known in advance of the types that will be stored, which spares the serialiser from working it out at the
    /// first use; any other type is worked out as before.
    /// </param>
    public static void InstallDefaults(IJsonTypeInfoResolver? types = null) => _options = types is null
        ? Indented
        : new(Indented) { TypeInfoResolver = JsonTypeInfoResolver.Combine(types, new DefaultJsonTypeInfoResolver()) };

    public static void Save<T>(T value, string key) => Preferences.Set(key, Serialise(value));

    /// <summary>The stored value; for a key never written, a warning and the type's default.</summary>
    public static T? Get<T>(string key) =>
        Preferences.Get(key) is { } text ? Deserialise<T>(text) : Missing<T>($"No exist data with key {key}");

    public static bool Exist(string key) => Preferences.Has(key);

    /// <summary>Replaces the record whole or, on any failure, not at all.</summary>
    public static void SaveToFile<T>(T value, string key)
    {
        var text = Serialise(value);
        DataFolderGuard.Check();
        DataFolders.Make(FileDataPath);
        AtomicFile.Write(PathOf(key), text);
    }

    /// <summary>
    /// The stored record; for a missing file, a warning and the type's default. Anything but a regular file of a size that a
    /// record may have is an <see cref="IOException"/>.
    /// </summary>
    public static T? LoadFromFile<T>(string key) => ExistOnDisk(key)
        ? Deserialise<T>(DataFile.ReadAllText(PathOf(key)))
        : Missing<T>($"File not found with name : {key} on path : {FileDataPath}");

    /// <summary>A record behind a link in the folder's place is not the player's, and is neither read nor set aside.</summary>
    public static bool ExistOnDisk(string key) => File.Exists(PathOf(key)) && DataFile.IsFolder(FileDataPath);

    /// <summary>Like <see cref="SaveToFile"/>, but off the main thread, and the folder must exist.</summary>
    public static async Task WriteToFileAsync<T>(string key, T value)
    {
        var (path, text) = (PathOf(key), Serialise(value));
        await App.Host.Work(() =>
        {
            AtomicFile.Write(path, text);
            return path;
        });
    }

    public static string PathOf(string key) => $"{FileDataPath}{key}.json";

    static string Serialise<T>(T value) => JsonSerializer.Serialize(value, _options);

    static T? Deserialise<T>(string text) => JsonSerializer.Deserialize<T>(text, _options);

    static T? Missing<T>(string warning)
    {
        Logger.Warning(warning);
        return default;
    }
}
