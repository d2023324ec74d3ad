namespace Tessella.Engine;

/// <summary>A finger on the screen in this frame; the position is in pixels from the lower left.</summary>
public readonly record struct Touch(long Finger, Vector2 Position, TouchPhase Phase)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
