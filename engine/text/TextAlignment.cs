/*
 * Lists the horizontal placements for text; Left, being zero, is the default.
 */
namespace Tessella.Engine;

public enum TextAlignment
{
    Left,
    Centre,
    Right,
}
