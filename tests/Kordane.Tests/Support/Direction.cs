/*
 * Names the four ways in which TestGame.Swipe can move.
 */
namespace Kordane.Tests;

public enum Direction
{
    Left,
    Right,
    Up,
    Down,
}
