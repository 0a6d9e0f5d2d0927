/*
 * Selects which coins a MagnetController gathers and when it gives way.
 */
namespace Kordane.Game;

public enum TypeMagnet
{
    magnet,
    sneaker,
    hoverboard,
}
