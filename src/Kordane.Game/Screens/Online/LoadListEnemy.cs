/*
 * Accepts a start call and does nothing with it.
 */
namespace Kordane.Game;

public sealed class LoadListEnemy : Component
{
    public void CallStart() { }
}
