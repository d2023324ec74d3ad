/*
 * Turns the primary touch, or the bare pointer when there is none, into hover, press, selection,
 * clicks and typing on controls. Dispatch acts only while at least one module is enabled;
 * DispatchFrame picks the case and ProcessTouch advances a touch. The three static references are
 * shared by all modules and are set through Change, which notifies the controls concerned.
 */
namespace Tessella.Engine;

/// <summary>Hands the first touch and the keyboard to the controls. The interface takes no input unless one is running.</summary>
public class InputModule : Component
{
    static int _running;

    internal static Control? Hovered { get; private set; }
    internal static Control? Pressed { get; private set; }
    internal static Control? Selected { get; private set; }

    internal static void Dispatch()
    {
        if (_running > 0)
            Log.Guard(DispatchFrame);
    }

    /// <summary>One step of a touch at a screen pixel; pressed and released together, it is a tap.</summary>
    protected static void ProcessTouch(Vector2 pixel, bool pressed, bool released)
    {
        var under = Control.At(pixel);
        // A press where no usable control lies passes null three times, so it also takes the
        // keyboard from the last selection.
        if (pressed)
            Change(under, under, under);
        else
            Change(under, Pressed, Selected);

        if (Pressed is { IsUsable: true } held)
            held.OnHeld(pixel);
        if (!released)
            return;

        // Sliding off before the release leaves no click. This must be read before Change clears
        // Pressed.
        var clicked = Pressed == under ? under : null;
        Change(null, null, Selected);
        clicked?.OnClicked();
    }

    protected override void OnEnabled() => _running++;

    protected override void OnDisabled() => _running--;

    static void DispatchFrame()
    {
        if (Input.Primary is not { } touch)
            Change(Control.At(Input.PointerPosition), null, Selected);
        else if (touch.Phase == TouchPhase.Canceled)
            Change(null, null, Selected);
        else
            ProcessTouch(touch.Position, touch.Phase == TouchPhase.Began, touch.Phase == TouchPhase.Ended);

        if (Input.Typed.Length > 0 && Selected is { IsUsable: true } selected)
            selected.OnTyped(Input.Typed);
    }

    static void Change(Control? hovered, Control? pressed, Control? selected)
    {
        if ((hovered, pressed, selected) == (Hovered, Pressed, Selected))
            return;

        // Old and new holders are told after all three are set; one listed twice is told twice, so
        // handlers must tolerate repeats.
        ReadOnlySpan<Control?> concerned = [Hovered, Pressed, Selected, hovered, pressed, selected];
        (Hovered, Pressed, Selected) = (hovered, pressed, selected);
        foreach (var control in concerned)
        {
            if (control is { IsRunning: true })
                control.OnPointerStateChanged();
        }
    }
}
