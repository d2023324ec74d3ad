namespace Tessella.Engine;

/// <summary>A sprite stretched over the rectangle, nine-sliced if it has a border; without a sprite, a plain fill.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsProportions { get; init; }

    internal override void Draw(DrawList list, Color color)
    {
        var area = Rect.Area;
        if (area.Width <= 0 || area.Height <= 0)
            return;

        list.Use(Flat, Sprite?.Texture);
        if (Sprite is null)
            list.Quad(Rect.ToWorld, area, Engine.Rect.Unit, color);
        else if (Sprite.Border > 0)
            DrawSliced(list, area, Sprite, color);
        else
            list.Quad(Rect.ToWorld, KeepsProportions ? Fitted(area, Sprite) : area, Sprite.Uv, color);
    }

    static Rect Fitted(Rect area, Sprite sprite)
    {
        var size = sprite.Rect.Size * MathF.Min(area.Width / sprite.Rect.Width, area.Height / sprite.Rect.Height);
        return new Rect(area.Centre - size / 2, size);
    }

    /// <summary>One of the nine parts of a rectangle with the given border.</summary>
    static Rect Slice(Rect whole, Vector2 border, int column, int row)
    {
        ReadOnlySpan<Vector2> cuts = [whole.Min, whole.Min + border, whole.Max - border, whole.Max];
        return new Rect(cuts[column].X, cuts[row].Y, cuts[column + 1].X - cuts[column].X, cuts[row + 1].Y - cuts[row].Y);
    }

    void DrawSliced(DrawList list, Rect area, Sprite sprite, Color color)
    {
        var border = new Vector2(MathF.Min(sprite.Border, MathF.Min(area.Width, area.Height) / 2));
        var uvBorder = new Vector2(sprite.Border) / sprite.Texture.Size;
        for (var part = 0; part < 9; part++)
        {
            var slice = Slice(area, border, part % 3, part / 3);
            if (slice is { Width: > 0, Height: > 0 })
                list.Quad(Rect.ToWorld, slice, Slice(sprite.Uv, uvBorder, part % 3, part / 3), color);
        }
    }
}
