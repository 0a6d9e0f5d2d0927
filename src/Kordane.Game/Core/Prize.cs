namespace Kordane.Game;

/// <summary>The kinds of prize, numbered as in mission records and in the list of prize icons.</summary>
public enum Prize
{
    Coins,
    Keys,
    Hoverboards,
    HeadStarts,
    ScoreBoosters,
}
