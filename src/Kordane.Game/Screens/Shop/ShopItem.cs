namespace Kordane.Game;

/// <summary>What the single-use rows sell.</summary>
public enum ShopItem
{
    Hoverboard = 2,
    ChestBox,
    HeadStart,
    ScoreBooster,
}
