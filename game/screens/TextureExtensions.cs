namespace UI.Extensions;

public static class TextureExtensions
{
    /// <summary>A sprite of the whole texture; none without a texture.</summary>
    public static Sprite? CreateSprite(this Texture? texture) =>
        texture is { Exists: true } ? new Sprite(texture) { Name = $"Instance sprite of {texture.Name} texture" } : null;
}
