namespace Kordane.Game;

/// <summary>Says where a wearable model sits on each hero body.</summary>
public sealed class ItemAddHero : Component
{
    public List<SetupItemBody> setupItem = [];
}
