namespace Kordane.Game;

/// <summary>The phase of the game. A pause stops the time scale and leaves the phase at play.</summary>
public enum StatusGame
{
    menu,
    start,
    play,
    pause,
    flyScene,
    over,
    bonusEffect,
    stop,
}
