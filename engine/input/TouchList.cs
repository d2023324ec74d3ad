namespace Tessella.Engine;

/// <summary>Turns a stream of finger events into one phase for each finger in each frame.</summary>
sealed class TouchList
{
    long? _primaryFinger;

    public List<Touch> All { get; } = [];

    /// <summary>The finger that came down on an empty screen. Another does not take its place when it lifts.</summary>
    public Touch? Primary => All is [var first, ..] && first.Finger == _primaryFinger ? first : null;

    public void BeginFrame()
    {
        if (Primary is { IsOver: true })
            _primaryFinger = null;

        All.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < All.Count; i++)
            All[i] = All[i] with { Phase = TouchPhase.Stationary };
    }

    /// <summary>False if the event would hide an earlier one of this frame and so has to wait for the next.</summary>
    public bool TryApply(InputEvent input, bool multiTouch)
    {
        var index = IndexOf(input.Finger);
        if (index < 0)
            return input.Kind != InputEventKind.Press || TryBegin(input, multiTouch);

        var phase = input.Kind switch
        {
            InputEventKind.Release => TouchPhase.Ended,
            InputEventKind.Cancel => TouchPhase.Canceled,
            _ => TouchPhase.Moved,
        };
        var current = All[index].Phase;
        if (current != TouchPhase.Stationary && (current, phase) != (TouchPhase.Moved, TouchPhase.Moved))
            return false;

        All[index] = new Touch(input.Finger, input.Position, phase);
        return true;
    }

    bool TryBegin(InputEvent press, bool multiTouch)
    {
        if (All.Exists(static touch => touch.IsOver))
            return false;

        if (All.Count == 0)
            _primaryFinger = press.Finger;
        if (All.Count == 0 || multiTouch)
            All.Add(new Touch(press.Finger, press.Position, TouchPhase.Began));
        return true;
    }

    int IndexOf(long finger)
    {
        var index = All.Count - 1;
        while (index >= 0 && All[index].Finger != finger)
            index--;
        return index;
    }
}
