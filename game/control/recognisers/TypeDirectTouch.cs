namespace Game.Control;

/// <summary>The direction that a recogniser reads from a finger's movement.</summary>
public enum TypeDirectTouch
{
    None,
    Left,
    Right,
    Upper,
    Down,
}
