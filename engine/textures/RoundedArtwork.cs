namespace Tessella.Engine;

/// <summary>A white disc whose edge fades over <paramref name="softness"/> units; nine-sliced, it is any rounded box.</summary>
sealed class RoundedArtwork(float radius, float softness) : Artwork(new Vector2(2 * radius + Middle))
{
    /// <summary>The straight stretch between the corners.</summary>
    public const float Middle = 2;

    internal override Bitmap Rasterise(Rect part, int width, int height)
    {
        var bitmap = new Bitmap(width, height);
        var edge = MathF.Max(softness, Size.X * part.Width / width);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var fromCentre = (part.At(new Vector2((x + 0.5f) / width, (y + 0.5f) / height)) - new Vector2(0.5f)) * Size;
                var distance = Vector2.Max(Vector2.Abs(fromCentre) - new Vector2(Middle / 2), Vector2.Zero).Length();
                var cover = Math.Clamp((radius + (softness > 0 ? 0 : edge / 2) - distance) / edge, 0, 1);
                bitmap[x, y] = Color.White.WithAlpha(softness > 0 ? Ease.InOutSine.At(cover) : cover);
            }
        }

        return bitmap;
    }
}
