namespace Kordane.Game;

/// <summary>What the publisher's services remember, apart from the game's own saved values.</summary>
public sealed class GameData
{
    public bool isRated;
}
