using System.Text.Json;

namespace Tessella.Engine;

/// <summary>Reads a value that is written as something simpler, such as a colour as text.</summary>
sealed class ShorthandConverter<TWritten, T>(Func<TWritten, T> convert) : ReadOnlyConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        try
        {
            return convert(ReadValue<TWritten>(ref reader, options) ?? throw new FormatException("It must not be null."));
        }
        catch (Exception error) when (error is FormatException or ContentException)
        {
            throw new JsonException(error.Message);
        }
    }
}
