namespace Tessella.Engine;

/// <summary>
/// What a texture shows: a picture that never changes and can be had in any number of pixels. Textures share it freely,
/// so copying a whole texture costs nothing.
/// </summary>
abstract class Artwork(Vector2 size)
{
    Task<Bitmap>? _latest;
    Bitmap? _shown;
    float _density;

    /// <summary>In canvas units for drawings, in pixels for bitmaps.</summary>
    public Vector2 Size => size;

    /// <summary>The pixels that suit the screen. After a resize the old ones serve until the new ones are ready.</summary>
    public virtual Bitmap Pixels
    {
        get
        {
            var latest = Prepare();
            if (_shown is null || latest.IsCompleted)
                _shown = latest.GetAwaiter().GetResult();
            return _shown;
        }
    }

    /// <summary>Starts making the pixels off the main thread, unless they are there already.</summary>
    public Task<Bitmap> Prepare()
    {
        if (_latest is null || (_latest.IsCompleted && _density != Screen.ArtDensity))
            _latest = Begin(_density = Screen.ArtDensity);
        return _latest;
    }

    /// <summary>Paints the given fraction of the picture over a whole new bitmap.</summary>
    public abstract Bitmap Rasterise(Rect part, int width, int height);

    public Artwork Cropped(Rect part) => part == Rect.Unit ? this : new CroppedArtwork(this, part);

    Task<Bitmap> Begin(float density) => Task.Run(() =>
    {
        var pixels = Vector2.Max(Vector2.Round(size * density), Vector2.One);
        return Rasterise(Rect.Unit, (int)pixels.X, (int)pixels.Y);
    });
}
