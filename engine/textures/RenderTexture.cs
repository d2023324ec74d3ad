namespace Tessella.Engine;

/// <summary>A texture that a camera or another texture can be drawn into.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>The one that <see cref="Texture.CopyFromActiveTarget"/> reads.</summary>
    public static RenderTexture? Active { get; set; }

    public int DepthBits { get; init; } = 24;

    /// <summary>Stretches the source over the whole of this texture.</summary>
    public void Fill(Texture source) => Artwork = source.Artwork;
}
