/*
 * Reads an asset inside another: a string is a path whose file is loaded, anything else is read in
 * place.
 */
using System.Text.Json;

namespace Tessella.Engine;

sealed class NestedAssetConverter<T> : ReadOnlyConverter<T> where T : DataAsset
{
    /// <summary>
    /// ContentJson sets this converter on properties, not in the options, so ReadValue does not
    /// come back here.
    /// </summary>
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.String ? Content.Load<T>(reader.GetString()!) : ReadValue<T>(ref reader, options);
}
