namespace Kordane.Game;

/// <summary>One room in the network box's list.</summary>
public sealed class ButtonRoom : Component
{
    public string nameRoom = "Room1";
    public SceneObject networkManagerBox = null!;

    public void ClickButton() => networkManagerBox.Send(nameof(MessageNetwork.ButtonJoinSelect), nameRoom);
}
