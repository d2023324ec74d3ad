using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tessella.Engine;

/// <summary>A character's contours as short straight edges, in pixels from the pen with y up.</summary>
sealed class GlyphOutline
{
    const float EdgeLength = 1.5f;

    readonly List<(Vector2 From, Vector2 To)> _edges = [];
    readonly float _reach;

    public GlyphOutline(SKFont font, char character, float reach)
    {
        (Character, _reach) = (character, reach);
        Advance = font.MeasureText(character.ToString());

        // Overlapping contours are merged first, or their hidden edges would show as creases.
        using var drawn = font.GetGlyphPath(font.GetGlyph(character)) ?? new SKPath();
        using var merged = drawn.Simplify() ?? new SKPath(drawn);
        Flatten(merged);

        var bounds = merged.Bounds;
        var min = Vector2.Round(new Vector2(bounds.Left - reach, -bounds.Bottom - reach));
        Area = new Rect(min, Vector2.Round(new Vector2(bounds.Right + reach, -bounds.Top + reach)) - min);
    }

    public char Character { get; }
    public float Advance { get; }

    /// <summary>The whole pixels that the glyph and its field cover.</summary>
    public Rect Area { get; }

    /// <summary>Writes the field into the alpha channel: a half on the contour, 0 at the reach outside it.</summary>
    public void PaintField(Bitmap atlas, int left, int bottom)
    {
        for (var y = 0; y < Area.Height; y++)
        {
            for (var x = 0; x < Area.Width; x++)
            {
                var depth = DepthInside(Area.Min + new Vector2(x + 0.5f, y + 0.5f));
                atlas[left + x, bottom + y] = Color.White.WithAlpha(Math.Clamp(0.5f + depth / (2 * _reach), 0, 1));
            }
        }
    }

    void Flatten(SKPath path)
    {
        using var measure = new SKPathMeasure(path, forceClosed: true);
        do
        {
            var steps = (int)MathF.Ceiling(measure.Length / EdgeLength);
            var points = Enumerable.Range(0, steps).Select(step => measure.GetPosition(measure.Length * step / steps))
                .Select(point => new Vector2(point.X, -point.Y)).ToList();
            _edges.AddRange(points.Select((point, index) => (point, points[(index + 1) % steps])));
        }
        while (measure.NextContour());
    }

    // Runs millions of times at start-up, before the runtime would get round to optimising it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    float DepthInside(Vector2 point)
    {
        var (nearest, inside) = (float.MaxValue, false);
        foreach (var (from, to) in _edges)
        {
            var (edge, offset) = (to - from, point - from);
            var along = float.ClampNative(Vector2.Dot(offset, edge) / (edge.LengthSquared() + 1e-9f), 0, 1);
            nearest = float.MinNative(nearest, (offset - edge * along).LengthSquared());
            if (from.Y > point.Y != to.Y > point.Y && offset.X < edge.X * offset.Y / edge.Y)
                inside = !inside;
        }

        return inside ? MathF.Sqrt(nearest) : -MathF.Sqrt(nearest);
    }
}
