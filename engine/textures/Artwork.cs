namespace Tessella.Engine;

/// <summary>
/// What a texture shows: a picture that never changes and can be had in any number of pixels. Textures share it freely,
/// so copying a whole texture costs nothing. A host keys its own copy by it, and makes that anew when the version moves on.
/// </summary>
public abstract class Artwork(Vector2 size)
{
    Task<Bitmap>? _latest;
    Task<Bitmap>? _shown;
    float _density;
    int _version;

    /// <summary>In canvas units for drawings, in pixels for bitmaps.</summary>
    public Vector2 Size => size;

    /// <summary>The pixels that suit the screen. After a resize the old ones serve until the new ones are ready.</summary>
    public virtual Bitmap Pixels
    {
        get
        {
            Freshen();
            return _shown!.GetAwaiter().GetResult();
        }
    }

    /// <summary>
    /// Swaps in pixels that are ready, begins new ones if the screen wants another density, and returns the version of
    /// <see cref="Pixels"/>, which goes up by one each time new pixels take the place of the old. The old ones are let go.
    /// </summary>
    public virtual int Freshen()
    {
        if (_latest is { IsCompleted: true } && _latest != _shown)
            (_shown, _version) = (_latest, _version + 1);

        var latest = Prepare();
        if (_shown is null)
            (_shown, _version) = (latest, _version + 1);
        return _version;
    }

    /// <summary>Starts making the pixels off the main thread, unless they are there already.</summary>
    internal Task<Bitmap> Prepare()
    {
        if (_latest is null || (_latest.IsCompleted && _density != Screen.ArtDensity))
            _latest = Begin(_density = Screen.ArtDensity);
        return _latest;
    }

    /// <summary>Paints the given fraction of the picture over a whole new bitmap.</summary>
    internal abstract Bitmap Rasterise(Rect part, int width, int height);

    internal Artwork Cropped(Rect part) => part == Rect.Unit ? this : new CroppedArtwork(this, part);

    Task<Bitmap> Begin(float density) => Task.Run(() =>
    {
        var pixels = Vector2.Max(Vector2.Round(size * density), Vector2.One);
        return Rasterise(Rect.Unit, (int)pixels.X, (int)pixels.Y);
    });
}
