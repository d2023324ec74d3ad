namespace Tessella.Engine;

/// <summary>A rectangle of a texture, in its pixels, for showing in the world or in the interface.</summary>
public sealed record Sprite(Texture Texture, Rect Rect)
{
    static readonly Dictionary<(float, float), Sprite> RoundedSprites = [];

    public Sprite(Texture texture) : this(texture, new Rect(Vector2.Zero, texture.Size))
    {
    }

    public string Name { get; init; } = Texture.Name;
    public Vector2 Pivot { get; init; } = new(0.5f);
    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>How much of each edge keeps its size when an image stretches the sprite (nine-slicing).</summary>
    public float Border { get; init; }

    internal Rect Uv => Rect.Over(Texture.Size);

    /// <summary>A white box with round corners, for any size. With softness, it is that box's shadow or glow.</summary>
    public static Sprite Rounded(float radius, float softness = 0)
    {
        if (!RoundedSprites.TryGetValue((radius, softness), out var sprite))
        {
            sprite = new Sprite(new Texture(new RoundedArtwork(radius, softness))) { Name = "Rounded", Border = radius };
            RoundedSprites.Add((radius, softness), sprite);
        }

        return sprite;
    }

    public override string ToString() => Name;
}
