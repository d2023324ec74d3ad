namespace Tessella.Engine;

/// <summary>
/// Configuration read from a JSON file, under the names of the asset's public fields and settable properties. Vectors
/// are arrays, colours "#RRGGBB", enumerations names, and sprites, textures, sounds and references content paths. An
/// asset inside another is either written in place or named by its path.
/// </summary>
public abstract class DataAsset
{
    /// <summary>The name of its file, without folder or ending.</summary>
    public string Name { get; set; } = "";

    /// <summary>The content path of the file it was read from.</summary>
    internal string Source { get; set; } = "";

    /// <summary>A shallow copy.</summary>
    public DataAsset Copy() => (DataAsset)MemberwiseClone();

    /// <summary>Runs when the asset has been read, perhaps off the main thread; refuses bad values through <see cref="Require"/>.</summary>
    protected internal virtual void Check()
    {
    }

    protected void Require(bool condition, string field, string problem)
    {
        if (!condition)
            throw new ContentException(Source, field, problem);
    }
}
