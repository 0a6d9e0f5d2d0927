/*
 * Lists the horizontal placements of text, with Centre as the default value.
 */
namespace Kordane.Engine;

public enum TextAlignment
{
    Centre,
    Left,
    Right,
}
