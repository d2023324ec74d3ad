namespace Game.Board;

/// <summary>Cuts a level's picture out into a texture of its own, so that a block's slice is a plain fraction of it.</summary>
public static class CutoutTexture
{
    static Texture? cachedTexture2D;

    /// <summary>Only one cut-out lives at a time: this destroys the one before.</summary>
    public static Texture Cutout(Sprite sprite)
    {
        cachedTexture2D?.Destroy();
        cachedTexture2D = new Texture((int)sprite.Rect.Width, (int)sprite.Rect.Height) { Name = "PuzzleTexture" };

        var whole = new RenderTexture(sprite.Texture.Width, sprite.Texture.Height);
        whole.Fill(sprite.Texture);

        var previous = RenderTexture.Active;
        RenderTexture.Active = whole;
        cachedTexture2D.CopyFromActiveTarget(sprite.Rect);
        RenderTexture.Active = previous;
        whole.Destroy();
        return cachedTexture2D;
    }
}
