namespace Game.Control;

/// <summary>Reads a direction from a held pointer in every frame. Its origin follows a drag that turns.</summary>
public sealed class DragSystem
{
    const float sensorHorizontal = 0.7f;
    const float sensorVertical = 0.7f;

    /// <summary>The seconds that part a flick from a drag.</summary>
    const float FlickTime = 0.11f;

    Vector2 firstPressPos;
    Vector2 secondPressPos;
    Vector2 currentDrag;
    Vector2 lastDrag;
    bool isStartTimer;
    TypeDirectTouch typeDirectTouch;

    /// <summary>Pixels from the origin to the pointer.</summary>
    public float Distance { get; private set; }

    /// <summary>Seconds since the press.</summary>
    public float Time { get; private set; }

    public bool IsDrag => Time > FlickTime && typeDirectTouch != TypeDirectTouch.None;
    public bool IsSwipe => Time < FlickTime && typeDirectTouch != TypeDirectTouch.None;
    public Vector2 F => firstPressPos;
    public Vector2 C => secondPressPos;
    public Vector2 CurrentDrag => currentDrag;
    public TypeDirectTouch TypeDirectTouch => typeDirectTouch;

    /// <summary>Puts the origin at the pointer.</summary>
    public void Start() => StartAt(Input.PointerPosition);

    /// <summary>Puts the origin where the pointer was last seen, whatever the argument.</summary>
    public void Start(Vector2 position) => StartAt(secondPressPos);

    /// <summary>Moves the origin up to the pointer along the current direction only.</summary>
    public void UpdateStart() => StartAt(typeDirectTouch switch
    {
        TypeDirectTouch.Left or TypeDirectTouch.Right => firstPressPos with { X = Input.PointerPosition.X },
        TypeDirectTouch.Upper or TypeDirectTouch.Down => firstPressPos with { Y = Input.PointerPosition.Y },
        _ => firstPressPos,
    });

    public TypeDirectTouch Update()
    {
        secondPressPos = Input.PointerPosition;
        Distance = Vector2.Distance(firstPressPos, secondPressPos);
        return Updater(secondPressPos);
    }

    public TypeDirectTouch Updater(Vector2 secondPressPos)
    {
        if (isStartTimer)
            Time += Tessella.Engine.Time.Delta;

        if (HasTurned((secondPressPos - firstPressPos).Direction()))
            Start();

        lastDrag = currentDrag = (secondPressPos - firstPressPos).Direction();
        return typeDirectTouch = TouchDirections.Classify(currentDrag, sensorVertical, sensorHorizontal);
    }

    public void Reset()
    {
        firstPressPos = secondPressPos = currentDrag = Vector2.Zero;
        isStartTimer = false;
        typeDirectTouch = TypeDirectTouch.None;
        Time = 0;
    }

    void StartAt(Vector2 origin) => (firstPressPos, isStartTimer) = (origin, true);

    bool HasTurned(Vector2 drag) => typeDirectTouch switch
    {
        TypeDirectTouch.Left => lastDrag.X < drag.X,
        TypeDirectTouch.Right => lastDrag.X > drag.X,
        TypeDirectTouch.Upper => lastDrag.Y < drag.Y,
        TypeDirectTouch.Down => lastDrag.Y > drag.Y,
        _ => false,
    };
}
