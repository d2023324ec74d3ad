using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessella.Engine;

/// <summary>Content is only ever read.</summary>
abstract class ReadOnlyConverter<T> : JsonConverter<T>
{
    public sealed override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException();

    /// <summary>Reads one value; an error in it keeps the name of the inner field, which the outer path would lose.</summary>
    protected static TValue ReadValue<TValue>(ref Utf8JsonReader reader, JsonSerializerOptions options)
    {
        try
        {
            return JsonSerializer.Deserialize<TValue>(ref reader, options)!;
        }
        catch (JsonException error)
        {
            throw new JsonException(ContentJson.FieldOf(error) is { } field ? $"{field}: {error.Message}" : error.Message);
        }
    }
}
