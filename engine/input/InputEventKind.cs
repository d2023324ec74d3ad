namespace Tessella.Engine;

public enum InputEventKind
{
    Press,

    /// <summary>A finger moved, or the mouse did, pressed or not.</summary>
    Move,
    Release,
    Cancel,
    KeyDown,
    KeyUp,
    Character,
}
