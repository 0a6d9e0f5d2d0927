/*
 * Has a start call with an empty body, so calling it changes nothing.
 */
namespace Kordane.Game;

public sealed class MessageFindOpponent : Component
{
    public void CallStart() { }
}
