using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tessella.Engine;

/// <summary>A character's contours as short straight edges, in pixels from the pen with y up.</summary>
sealed class GlyphOutline
{
    const float EdgeLength = 1.5f;

    /// <summary>For what runs millions of times at start-up, before the runtime would get round to optimising it.</summary>
    const MethodImplOptions AtOnce = MethodImplOptions.AggressiveOptimization;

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
    [MethodImpl(AtOnce)]
    public void PaintField(Bitmap atlas, int left, int bottom)
    {
        var (width, height) = ((int)Area.Width, (int)Area.Height);
        var squaredDistances = new float[width * height];
        var crossings = new bool[width * height];
        squaredDistances.AsSpan().Fill(_reach * _reach);
        foreach (var (from, to) in _edges)
        {
            // From here on, pixels have their centres on whole numbers.
            var (start, end) = (from - Area.Min - new Vector2(0.5f), to - Area.Min - new Vector2(0.5f));
            MeasureAround(start, end - start, squaredDistances);
            MarkCrossings(start, end, crossings);
        }

        for (var y = 0; y < height; y++)
        {
            var inside = false;
            for (var x = 0; x < width; x++)
            {
                inside ^= crossings[y * width + x];
                var distance = MathF.Sqrt(squaredDistances[y * width + x]);
                atlas[left + x, bottom + y] = Color.White.WithAlpha(0.5f + (inside ? distance : -distance) / (2 * _reach));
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

    /// <summary>Lowers the distance of every pixel within reach of an edge to its distance from that edge.</summary>
    [MethodImpl(AtOnce)]
    void MeasureAround(Vector2 start, Vector2 edge, float[] squaredDistances)
    {
        var reach = new Vector2(_reach + EdgeLength);
        var (min, max) = (Vector2.Max(start - reach, Vector2.Zero), Vector2.Min(start + reach, Area.Size - Vector2.One));
        var (width, towardsEnd) = ((int)Area.Width, edge / (edge.LengthSquared() + 1e-9f));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var offset = new Vector2(x, y) - start;
                var along = float.ClampNative(Vector2.Dot(offset, towardsEnd), 0, 1);
                ref var nearest = ref squaredDistances[y * width + x];
                nearest = float.MinNative(nearest, (offset - edge * along).LengthSquared());
            }
        }
    }

    /// <summary>In each row that an edge crosses, flips the first pixel to its right.</summary>
    void MarkCrossings(Vector2 start, Vector2 end, bool[] crossings)
    {
        for (var y = (int)MathF.Ceiling(MathF.Min(start.Y, end.Y)); y < MathF.Max(start.Y, end.Y); y++)
        {
            var x = float.Lerp(start.X, end.X, (y - start.Y) / (end.Y - start.Y));
            crossings[y * (int)Area.Width + (int)MathF.Ceiling(x)] ^= true;
        }
    }
}
