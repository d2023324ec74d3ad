using System.Reflection;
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

    /// <summary>
    /// Works out, in the background, how to read every kind of asset that the application defines, in the assembly given
    /// and in those it stands on. Much of the first read of a kind goes into this, so a start-up that has it done
    /// meanwhile reads its first files sooner.
    /// </summary>
    public static Task Prepare(Assembly application) => Task.Run(() =>
    {
        foreach (var asset in AssembliesUnder(application).SelectMany(AssetKindsOf))
            Log.Guard(() => Options.GetTypeInfo(asset));
    });

    /// <summary>Names the file that the assets read meanwhile come from.</summary>
    public static Scope Reading(string path)
    {
        var scope = new Scope(_file);
        _file = path;
        return scope;
    }

    /// <summary>The field in which reading failed; none at the top level.</summary>
    public static string? FieldOf(JsonException error) => error.Path?.TrimStart('$', '.') is { Length: > 0 } field ? field : null;

    /// <summary>The assembly, and every one below it that stands on the engine: the runtime's own define no assets.</summary>
    static List<Assembly> AssembliesUnder(Assembly application)
    {
        var engine = typeof(DataAsset).Assembly.GetName().Name;
        List<Assembly> found = [application];
        HashSet<string?> seen = [application.GetName().Name];
        for (var next = 0; next < found.Count; next++)
        {
            var usesEngine = found[next].GetReferencedAssemblies().Where(reference => reference.Name == engine || UsesEngine(reference, engine));
            found.AddRange(usesEngine.Where(reference => seen.Add(reference.Name)).Select(Assembly.Load));
        }

        return found;
    }

    static bool UsesEngine(AssemblyName name, string? engine) =>
        Assembly.Load(name).GetReferencedAssemblies().Any(reference => reference.Name == engine);

    static IEnumerable<Type> AssetKindsOf(Assembly assembly) =>
        assembly.GetTypes().Where(type => type is { IsAbstract: false, ContainsGenericParameters: false } && type.IsSubclassOf(typeof(DataAsset)));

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
