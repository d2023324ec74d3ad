using System.Runtime.InteropServices;

namespace Tessella.Desktop;

/// <summary>
/// What the window shows now, kept so that a frame that would look just the same need not be drawn again: at rest, all
/// but a corner of the screen stands still, and under software rendering a whole frame is the dearest thing there is.
/// </summary>
sealed class LastFrame
{
    static readonly Vector2 Spill = new(2);

    readonly List<DrawCall> _calls = [];
    readonly List<int> _changes = [];
    readonly List<(Artwork Art, int Version)> _art = [];
    readonly List<byte> _vertices = [];
    readonly List<byte> _indices = [];
    Color _background;
    Viewport? _viewport;

    /// <summary>
    /// The part of the screen, in its pixels, where the list would draw something else than is shown: none if nowhere, a
    /// box around them if only some quads have moved, and the whole screen otherwise. The list then takes the place of
    /// what is shown.
    /// </summary>
    /// <param name="art">The art that the list draws with, each with its version, in order.</param>
    public Rect? Changes(Frame list, Viewport viewport, List<(Artwork, int)> art)
    {
        Rect? changed = IsSameBut(list, viewport, art) ? Moved(list, new Vector2(viewport.Width, viewport.Height)) : Whole(viewport);
        if (changed is not null)
            Keep(list, viewport, art);
        return changed;
    }

    /// <summary>After this, the next frame is drawn whatever it holds, as when the window has been uncovered.</summary>
    public void Forget() => _viewport = null;

    static ReadOnlySpan<byte> Bytes<T>(ReadOnlySpan<T> items) where T : unmanaged => MemoryMarshal.AsBytes(items);

    static ReadOnlySpan<T> All<T>(List<T> items) => CollectionsMarshal.AsSpan(items);

    static Rect Whole(Viewport viewport) => new(0, 0, viewport.Width, viewport.Height);

    /// <summary>The same in all but where the quads' corners are.</summary>
    bool IsSameBut(Frame list, Viewport viewport, List<(Artwork, int)> art) =>
        _viewport == viewport && _background == list.Background && list.Calls.SequenceEqual(All(_calls)) && HasSameChanges(list)
        && All(art).SequenceEqual(All(_art)) && Bytes(list.Indices).SequenceEqual(All(_indices))
        && Bytes(list.Vertices).Length == _vertices.Count;

    /// <summary>
    /// Covers each triangle that has changed, where it was and where it is, as the calls that draw it see them. A triangle
    /// changes all over when any one of its corners does, even if the others stand still: its picture stretches or its
    /// colours run differently.
    /// </summary>
    Rect? Moved(Frame list, Vector2 size)
    {
        var was = MemoryMarshal.Cast<byte, Vertex>(All(_vertices));
        var now = list.Vertices;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var call in list.Calls)
        {
            if (call.Mesh is not null)
                continue;
            var triangles = list.Indices.Slice(call.FirstIndex, call.IndexCount);
            for (var first = 0; first + 3 <= triangles.Length; first += 3)
            {
                var corners = triangles.Slice(first, 3);
                if (HasChanged(corners, was, now) && !Cover(corners, was, now, call.ViewProjection, size, ref min, ref max))
                    return new Rect(Vector2.Zero, size);
            }
        }

        return min.X > max.X ? null : Box(min, max, size);
    }

    /// <summary>Widens the bounds over the corners, where they were and where they are; false if one lies behind the eye.</summary>
    static bool Cover(ReadOnlySpan<int> corners, ReadOnlySpan<Vertex> was, ReadOnlySpan<Vertex> now, Matrix4x4 viewProjection,
        Vector2 size, ref Vector2 min, ref Vector2 max)
    {
        foreach (var index in corners)
        {
            foreach (var position in (ReadOnlySpan<Vector3>)[was[index].Position, now[index].Position])
            {
                var clip = Vector4.Transform(new Vector4(position, 1), viewProjection);
                if (clip.W <= 0)
                    return false;
                var pixel = (new Vector2(clip.X, clip.Y) / clip.W * 0.5f + new Vector2(0.5f)) * size;
                (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
            }
        }

        return true;
    }

    /// <summary>The whole pixels that the bounds touch, and a pixel's worth of filtering and antialiasing over each edge.</summary>
    static Rect? Box(Vector2 min, Vector2 max, Vector2 size)
    {
        var from = Vector2.Max(new Vector2(MathF.Floor(min.X), MathF.Floor(min.Y)) - Spill, Vector2.Zero);
        var to = Vector2.Min(new Vector2(MathF.Ceiling(max.X), MathF.Ceiling(max.Y)) + Spill, size);
        return to.X > from.X && to.Y > from.Y ? new Rect(from, to - from) : null;
    }

    static bool HasChanged(ReadOnlySpan<int> corners, ReadOnlySpan<Vertex> was, ReadOnlySpan<Vertex> now)
    {
        foreach (var index in corners)
        {
            if (!Bytes(was.Slice(index, 1)).SequenceEqual(Bytes(now.Slice(index, 1))))
                return true;
        }

        return false;
    }

    /// <summary>Materials and property blocks change in place, so their counts of changes stand for their values.</summary>
    bool HasSameChanges(Frame list)
    {
        var calls = list.Calls;
        for (var i = 0; i < calls.Length; i++)
        {
            if (_changes[2 * i] != calls[i].Material.Changes || _changes[2 * i + 1] != (calls[i].Overrides?.Changes ?? -1))
                return false;
        }

        return true;
    }

    void Keep(Frame list, Viewport viewport, List<(Artwork, int)> art)
    {
        (_viewport, _background) = (viewport, list.Background);
        _calls.Clear();
        _calls.AddRange(list.Calls);
        _changes.Clear();
        foreach (ref readonly var call in list.Calls)
        {
            _changes.Add(call.Material.Changes);
            _changes.Add(call.Overrides?.Changes ?? -1);
        }

        _art.Clear();
        _art.AddRange(art);
        _vertices.Clear();
        _vertices.AddRange(Bytes(list.Vertices));
        _indices.Clear();
        _indices.AddRange(Bytes(list.Indices));
    }
}
