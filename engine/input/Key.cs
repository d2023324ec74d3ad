namespace Tessella.Engine;

public enum Key
{
    None,
    Backspace,
    Enter,
    Escape,
    Space,
    Shift,
    Control,
    Alt,
    F1,
    F2,
    F3,
    F4,

    /// <summary>Any key without a name of its own here.</summary>
    Other,
}
