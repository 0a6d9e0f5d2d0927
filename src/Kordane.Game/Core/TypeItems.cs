/*
 * Tells apart the game's items, bonuses and markers, numbered from 0 in order of declaration.
 */
namespace Kordane.Game;

public enum TypeItems
{
    coin,
    key,
    sneaker,
    magnet,
    jetpack,
    trampoline,
    xpoint,
    hoverboard,
    scoreBooster,
    headStart,
    mysteryBox,
    hoverbike,
    balloon,
    missions,
    challenge,
    nextGate,
    roadBonus,
    boxBonus,
    startTunner,
    endTunner,
}
