/*
 * Names the looks of a Button, which holds one at a time.
 */
namespace Tessella.Engine;

public enum ButtonState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}
