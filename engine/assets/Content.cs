using System.Collections.Concurrent;
using System.Text.Json;

namespace Tessella.Engine;

/// <summary>Reads the files that ship with the application, by their path inside the content folder.</summary>
public static class Content
{
    static readonly ConcurrentDictionary<string, Sprite> Sprites = [];
    static readonly Dictionary<string, WeakReference<SvgArtwork>> Drawings = [];

    /// <summary>Reads a data asset anew, with everything it names except what is behind an <see cref="AssetReference{T}"/>.</summary>
    public static T Load<T>(string path) where T : DataAsset => Parse<T>(Read(path, File.ReadAllText), path);

    /// <summary>As <see cref="Load"/>, for JSON at hand; <paramref name="path"/> names the asset and its errors.</summary>
    public static T Parse<T>(string json, string path) where T : DataAsset
    {
        using var reading = ContentJson.Reading(path);
        try
        {
            return JsonSerializer.Deserialize<T>(json, ContentJson.Options) ?? throw new ContentException(path, "It holds nothing.");
        }
        catch (JsonException error)
        {
            throw new ContentException(path, ContentJson.FieldOf(error) ?? "(top level)", error.Message);
        }
    }

    /// <summary>A drawing that scenes share; it is read once and kept for the whole run.</summary>
    public static Sprite Sprite(string path) => Sprites.GetOrAdd(path, static file => new Sprite(LoadTexture(file)));

    /// <summary>A drawing of the caller's own, let go with whatever shows it, as a screen that is seen once should be.</summary>
    public static Sprite Picture(string path) => new(LoadTexture(path));

    /// <summary>Gets the font and every drawing of a folder ready in the background, so that no frame has to wait for them.</summary>
    public static void Preload(string folder)
    {
        if (!App.Host.Graphics.IsShown)
            return;

        Font.Prepare();
        foreach (var file in Read(folder, full => Directory.GetFiles(full, "*.svg")))
            Log.Guard($"{folder}/{Path.GetFileName(file)}", static path => Sprite(path));
    }

    /// <summary>Frees what the host still holds for assets that nothing shows any more; the rest is garbage like any other.</summary>
    public static void UnloadUnused() => App.Host.Graphics.Trim();

    public static string FullPath(string path) => Path.Combine(App.Host.ContentFolder, path);

    internal static Texture LoadTexture(string path)
    {
        var artwork = Drawing(path);
        if (App.Host.Graphics.IsShown)
        {
            // A load in the background is not over until its art can be drawn without a wait.
            var pixels = artwork.Prepare();
            if (!Scheduler.IsMainThread)
                pixels.Wait();
        }

        return new Texture(artwork) { Name = Path.GetFileNameWithoutExtension(path) };
    }

    /// <summary>
    /// The same file gives the same art for as long as anything holds it, so that two assets that name one drawing, or
    /// two loads of one asset, rasterise it once and the graphics card keeps one copy.
    /// </summary>
    static SvgArtwork Drawing(string path)
    {
        lock (Drawings)
        {
            if (Drawings.GetValueOrDefault(path) is { } known && known.TryGetTarget(out var shared))
                return shared;
        }

        var artwork = SvgArtwork.Load(path);
        lock (Drawings)
        {
            foreach (var (file, _) in Drawings.Where(entry => !entry.Value.TryGetTarget(out _)).ToList())
                Drawings.Remove(file);
            Drawings[path] = new WeakReference<SvgArtwork>(artwork);
        }

        return artwork;
    }

    internal static T Read<T>(string path, Func<string, T> read)
    {
        try
        {
            return read(FullPath(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var isMissing = error is FileNotFoundException or DirectoryNotFoundException;
            throw new ContentException(path, isMissing ? "It is missing." : error.Message);
        }
    }
}
