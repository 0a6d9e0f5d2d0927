/*
 * Picks the property of a part that a curve drives.
 */
namespace Kordane.Engine;

internal enum Channel
{
    Move,
    Turn,
    Scale,
    Fade,
}
