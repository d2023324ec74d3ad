namespace Tessella.Engine;

/// <summary>
/// The transform of an interface object: a rectangle tied to two anchors, given in fractions of its parent's rectangle.
/// Its world is the canvas, in canvas units from the lower left.
/// </summary>
public sealed class UiRect : Transform
{
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The point of the rectangle, in fractions, that is positioned and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>Where the pivot is, from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors; where they coincide, its size.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    /// <summary>The lower-left corner, from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - Size * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper-right corner, from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + Size;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in its own frame, whose origin is the pivot.</summary>
    public Rect Area
    {
        get
        {
            var size = ParentArea.Size * (AnchorMax - AnchorMin) + Size;
            return new Rect(-size * Pivot, size);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, 0);
        set => AnchoredPosition = value.WithoutZ() - AnchorPoint;
    }

    Rect ParentArea => Parent is UiRect parent ? parent.Area : new Rect(Vector2.Zero, Canvas.Area);
    Vector2 AnchorPoint => ParentArea.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    /// <summary>A rectangle that covers its parent, or the whole canvas if it has none.</summary>
    public static UiRect Stretched() => new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };

    /// <summary>Where a screen pixel lies in this rectangle's own frame.</summary>
    public Vector2 FromScreen(Vector2 pixel) => ToLocalPoint(new Vector3(Canvas.FromScreen(pixel), 0)).WithoutZ();

    public bool Covers(Vector2 pixel) => ToWorld.GetDeterminant() != 0 && Area.Contains(FromScreen(pixel));

    void SetOffsets(Vector2 min, Vector2 max)
    {
        Size = max - min;
        AnchoredPosition = min + Size * Pivot;
    }
}
