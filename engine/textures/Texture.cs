namespace Tessella.Engine;

/// <summary>A picture to draw with. Its coordinates run from (0, 0) at the lower left to (1, 1).</summary>
public class Texture : IMortal
{
    static readonly Artwork Blank = new BitmapArtwork(new Bitmap(1, 1));

    /// <summary>A transparent texture.</summary>
    public Texture(int width, int height) => (Width, Height, Artwork) = (width, height, Blank);

    public Texture(Bitmap bitmap) : this(new BitmapArtwork(bitmap))
    {
    }

    internal Texture(Artwork artwork) => (Width, Height, Artwork) = ((int)artwork.Size.X, (int)artwork.Size.Y, artwork);

    public static Texture White { get; } = new(Bitmap.Filled(1, 1, Color.White));

    public string Name { get; set; } = "";
    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);
    public bool Exists { get; private set; } = true;

    /// <summary>What a host should draw with. A drawing comes in as many pixels as the screen needs.</summary>
    public Artwork Artwork { get; internal set; }

    /// <summary>The picture in exactly the texture's own size.</summary>
    public Bitmap ReadBack() => Artwork.Rasterise(Rect.Unit, Width, Height);

    /// <summary>Takes on the given pixels of <see cref="RenderTexture.Active"/>.</summary>
    public void CopyFromActiveTarget(Rect area)
    {
        var target = RenderTexture.Active ?? throw new InvalidOperationException("No render texture is active.");
        Artwork = target.Artwork.Cropped(area.Over(target.Size));
    }

    /// <summary>Lets go of the picture at once; what still uses the texture shows nothing.</summary>
    public void Destroy() => (Artwork, Exists) = (Blank, false);
}
