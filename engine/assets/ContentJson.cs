using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tessella.Engine;

/// <summary>The JSON dialect of <see cref="DataAsset"/>s. It is strict: an unknown field is an error.</summary>
static class ContentJson
{
    [ThreadStatic]
    static string? _file;

    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { Adapt } },
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new AssetReferenceConverter(),
            Written((string text) => Color.Hex(text)),
            Written((float[] xy) => new Vector2(Exactly(2, xy))),
            Written((float[] xyz) => new Vector3(Exactly(3, xyz))),
            Written((float[][] keys) => CurveOf(keys)),
            Written((string path) => Content.LoadTexture(path)),
            Written((string path) => new Sprite(Content.LoadTexture(path))),
            Written((string path) => AudioClip.Load(path)),
            Written((Dictionary<string, string> fields) => BackdropOf(fields)),
        },
    };

    /// <summary>Names the file that the assets read meanwhile come from.</summary>
    public static Scope Reading(string path)
    {
        var scope = new Scope(_file);
        _file = path;
        return scope;
    }

    /// <summary>The field in which reading failed; none at the top level.</summary>
    public static string? FieldOf(JsonException error) => error.Path?.TrimStart('$', '.') is { Length: > 0 } field ? field : null;

    static ShorthandConverter<TWritten, T> Written<TWritten, T>(Func<TWritten, T> convert) => new(convert);

    static float[] Exactly(int count, float[] numbers) =>
        numbers.Length == count ? numbers : throw new FormatException($"It must hold {count} numbers.");

    static Curve CurveOf(float[][] keys) => keys.Length > 0 && keys.All(key => key is [_, _])
        ? new Curve([.. keys.Select(key => new CurveKey(key[0], key[1]))])
        : throw new FormatException("A curve is written as [[time, value], ...].");

    static Material BackdropOf(Dictionary<string, string> fields) => fields.Count == 1 && fields.TryGetValue("texture", out var path)
        ? new Material(Shaders.Backdrop)
        {
            Name = path,
            MainTexture = Content.LoadTexture(path),
            Queue = 0,
            Blends = false,
            TestsDepth = false,
            WritesDepth = false,
        }
        : throw new FormatException("A material is written as { \"texture\": path }.");

    static void Adapt(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        // Derived values are not data, and must not be taken for fields that a file may name.
        foreach (var derived in type.Properties.Where(property => property is { Set: null, AssociatedParameter: null }).ToList())
            type.Properties.Remove(derived);

        foreach (var nested in type.Properties.Where(property => property.PropertyType.IsSubclassOf(typeof(DataAsset))))
            nested.CustomConverter = NestedConverterOf(nested.PropertyType);

        if (type.Type.IsSubclassOf(typeof(DataAsset)))
            type.OnDeserialized = asset => Finish((DataAsset)asset);
    }

    static JsonConverter NestedConverterOf(Type asset) =>
        (JsonConverter)Activator.CreateInstance(typeof(NestedAssetConverter<>).MakeGenericType(asset))!;

    static void Finish(DataAsset asset)
    {
        asset.Source = _file ?? "";
        if (asset.Name.Length == 0)
            asset.Name = Path.GetFileNameWithoutExtension(asset.Source);
        asset.Check();
    }

    public readonly struct Scope(string? outer) : IDisposable
    {
        public void Dispose() => _file = outer;
    }
}
