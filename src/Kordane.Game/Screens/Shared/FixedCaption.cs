namespace Kordane.Game;

/// <summary>Fills the label of its object, whenever it is shown, with one entry of the text table.</summary>
public sealed class FixedCaption(string[] texts) : Component
{
    protected override void OnEnabled() => Owner.Get<Label>().SetTitle(texts);
}
