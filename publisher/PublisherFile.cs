using System.Text.Json;

namespace Tessella.Publisher;

/// <summary>The optional publisher.json of the data folder, read once: one object, whose members replace the defaults.</summary>
public static class PublisherFile
{
    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        TypeInfoResolver = PublisherJson.Default,
    };

    static readonly Lazy<(PublisherSettings Settings, OmbrixGameConfig Switches)> Contents = new(Read);

    public static PublisherSettings Settings => Contents.Value.Settings;

    internal static OmbrixGameConfig Switches => Contents.Value.Switches;

    static (PublisherSettings, OmbrixGameConfig) Read()
    {
        var path = Path.Combine(App.DataFolder, "publisher.json");
        try
        {
            // Whatever stands in its place is looked at too, so that the warning says what is wrong. The game never writes
            // the file, so an unreadable one is left where it is.
            var json = DataFile.Stands(path) ? DataFile.ReadAllText(path) : "{}";
            return (Parse<PublisherSettings>(json), Parse<OmbrixGameConfig>(json));
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            // A parser's message can quote the file, secrets included, so only the place is logged.
            var problem = error is JsonException json ? $"See line {(json.LineNumber ?? 0) + 1}." : error.Message;
            Log.Warning($"{path} is unreadable, so the defaults are used. {problem}");
            return (new PublisherSettings(), new OmbrixGameConfig());
        }
    }

    static T Parse<T>(string json) => JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException();
}
