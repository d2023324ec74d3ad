/*
 * Reads a JSON string into an AssetReference that holds just the path, so reading an asset does
 * not load what it refers to. The factory recognises the generic type and builds a matching
 * FromPath.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessella.Engine;

sealed class AssetReferenceConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) =>
        typeToConvert.IsGenericType && typeToConvert.GetGenericTypeDefinition() == typeof(AssetReference<>);

    /// <summary>
    /// The type argument is known only at run time, hence the reflection.
    /// </summary>
    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(FromPath<>).MakeGenericType(typeToConvert.GenericTypeArguments))!;

    sealed class FromPath<T> : ReadOnlyConverter<AssetReference<T>> where T : DataAsset
    {
        public override AssetReference<T> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            new(ReadValue<string>(ref reader, options));
    }
}
