namespace Tessella.Engine;

/// <summary>
/// The touches, the pointer and the keys of this frame. A finger changes phase at most once a frame, so a press, move
/// and release that arrive together are played out over three frames and none is lost.
/// </summary>
public static class Input
{
    static readonly TouchList Fingers = new();
    static readonly List<Touch> Visible = [];
    static readonly HashSet<long> Withheld = [];
    static readonly HashSet<Key> HeldKeys = [];
    static readonly HashSet<Key> PressedKeys = [];

    /// <summary>The fingers in the order they came down, without those that an exclusive <see cref="Raycaster"/> has taken.</summary>
    public static IReadOnlyList<Touch> Touches => Visible;

    /// <summary>While off, a finger that comes down beside another is ignored.</summary>
    public static bool MultiTouch { get; set; }

    /// <summary>While off, only the mouse works the pointer; while on, the first touch does too.</summary>
    public static bool PointerFollowsTouches { get; set; } = true;

    public static Vector2 PointerPosition { get; private set; }
    public static bool PointerPressed => Pointer is { Phase: TouchPhase.Began };
    public static bool PointerHeld => Pointer is { IsOver: false };
    public static bool PointerReleased => Pointer is { IsOver: true };
    public static bool AnyKeyPressed => PressedKeys.Count > 0;

    /// <summary>The characters typed in this frame, with '\b' for each backspace.</summary>
    internal static string Typed { get; private set; } = "";

    /// <summary>The first touch as the interface sees it.</summary>
    internal static Touch? Primary => Fingers.Primary;

    static Touch? Pointer =>
        Primary is { } touch && (PointerFollowsTouches || touch.Finger == InputEvent.Mouse)
        && Visible is [var first, ..] && first.Finger == touch.Finger
            ? first
            : null;

    public static bool KeyPressed(Key key) => PressedKeys.Contains(key);

    public static bool KeyHeld(Key key) => HeldKeys.Contains(key);

    internal static void Read()
    {
        Fingers.BeginFrame();
        PressedKeys.Clear();
        Typed = "";

        var events = App.Host.InputEvents;
        while (events.TryPeek(out var next) && TryApply(next))
            events.Dequeue();

        if (Primary is { } primary)
            PointerPosition = primary.Position;
        ShowTouches();
    }

    static bool TryApply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.KeyDown:
                if (HeldKeys.Add(input.Key))
                    PressedKeys.Add(input.Key);
                if (input.Key == Key.Backspace)
                    Typed += '\b';
                return true;
            case InputEventKind.KeyUp:
                HeldKeys.Remove(input.Key);
                return true;
            case InputEventKind.Character:
                Typed += input.Character;
                return true;
            case InputEventKind.Move when Fingers.All.Count == 0:
                PointerPosition = input.Position;
                return true;
            default:
                return Fingers.TryApply(input, MultiTouch);
        }
    }

    /// <summary>A touch that is taken away half done is seen to end, so that nobody is left waiting for its release.</summary>
    static void ShowTouches()
    {
        Visible.Clear();
        var exclusive = Raycaster.Exclusive is not null;
        foreach (var touch in Fingers.All)
        {
            if (!Withheld.Contains(touch.Finger))
            {
                if (!exclusive)
                    Visible.Add(touch);
                else if (Withheld.Add(touch.Finger) && touch.Phase != TouchPhase.Began)
                    Visible.Add(touch with { Phase = TouchPhase.Ended });
            }

            if (touch.IsOver)
                Withheld.Remove(touch.Finger);
        }
    }
}
