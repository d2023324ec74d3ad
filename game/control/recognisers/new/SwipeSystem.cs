namespace Game.SwipeSystem.New;

/// <summary>Recognises a swipe once the finger has gone far enough, soon enough after the press.</summary>
public sealed class SwipeSystem
{
    /// <summary>In seconds.</summary>
    public const float MAX_SWIPE_TIME = 0.5f;

    /// <summary>In screen widths, on both axes.</summary>
    public const float MIN_SWIPE_DISTANCE = 0.1f;

    // A swipe exactly at a limit counts, whichever way the floats were rounded.
    const float Tolerance = 1e-5f;

    Vector2 startPos;
    float startTime;

#pragma warning disable CS0067 // Nothing raises it.
    public static event Action? swipeListeners;
#pragma warning restore CS0067

    /// <summary>The last direction recognised.</summary>
    public TypeDirectTouch typeDirectTouch { get; private set; }

    public void Start(Vector3 position) => (startPos, startTime) = (InScreenWidths(position), Time.Now);

    public TypeDirectTouch Out(Vector3 position)
    {
        var travel = InScreenWidths(position) - startPos;
        if (Time.Now - startTime > MAX_SWIPE_TIME + Tolerance || travel.Length() < MIN_SWIPE_DISTANCE - Tolerance)
            return TypeDirectTouch.None;

        return typeDirectTouch = MathF.Abs(travel.X) > MathF.Abs(travel.Y) + Tolerance
            ? travel.X > 0 ? TypeDirectTouch.Right : TypeDirectTouch.Left
            : travel.Y > 0 ? TypeDirectTouch.Upper : TypeDirectTouch.Down;
    }

    public void Reset() => (startPos, startTime) = (Vector2.Zero, 0);

    static Vector2 InScreenWidths(Vector3 pixel) => pixel.WithoutZ() / Screen.Width;
}
