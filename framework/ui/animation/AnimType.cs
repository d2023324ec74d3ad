/*
 * Names the animation kinds that buttons raise and animation components match.
 */
namespace Korvane.Core.Ui;

public enum AnimType
{
    None,
    Normal,
    Pressed,
    Disable,
    Show,
    Hide,
    AdsAvailable,
    AdsNotAvailable,
}
