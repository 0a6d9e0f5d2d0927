namespace Kordane.Game;

/// <summary>What a prize model of the mystery box stands for.</summary>
public sealed class ItemBonusInformation : Component
{
    /// <summary>The entry of the prize's name and description.</summary>
    public int indexInfo;

    /// <summary>The least and the most that it gives.</summary>
    public Vector2 valueItem;
}
